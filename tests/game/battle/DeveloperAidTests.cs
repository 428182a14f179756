/*
 * Tries the developer keys, the range and path drawings, the rock-paper-scissors state and the
 * record store. Tests set GameOptions or create the object they need, let frames pass through
 * Game, and then read the arena's units, the drawn shapes or the stored results.
 */
using static Vornikade.Tests.Arena;

namespace Vornikade.Tests;

/// <summary>What a battle offers a developer, and the spare states and stores around it.</summary>
public sealed class DeveloperAidTests : ArenaTest
{
    [Fact]
    public void TheKeysPlayAndRemoveTheTestDeckAndPause()
    {
        GameOptions.Instance.mAiCardDeck = ["Zombie", "Cannon"];
        // Key presses reach the battle through this component, so it must be in the scene before
        // the first one.
        Game.Battle.Node.Add<KeyReader>();

        Array.ForEach([Key.Q, Key.W], Game.PressKey);
        Game.Wait(0.1f);
        Assert.Equal(["Zombie", "Cannon"], arena.Units(Blue).Select(unit => unit.Key));

        // Of the two units the Zombie remains, so Delete takes the Cannon, and C pauses.
        Array.ForEach([Key.Delete, Key.C], Game.PressKey);
        Game.Wait(0.1f);
        Assert.Equal(("Zombie", true), (Assert.Single(arena.Units(Blue)).Key, Game.Battle.isPause));
    }

    [Fact]
    public void RangesAreDrawnOnlyWithTheGridView()
    {
        NpcBase unit = arena.Dummy(Red, 13, 15);
        GameOptions.Instance.misDetactRange = true;
        Game.Frame();
        // The range option alone draws nothing; the tile map view must be on as well.
        Assert.Empty(Gizmos.Spheres);

        GameOptions.Instance.isviewTileMap = true;
        Game.Frame();

        Assert.Contains((unit.GetCenterPos, unit.DetectionkRange, Color.Black), Gizmos.Spheres);
    }

    [Fact]
    public void APathViewShowsOnlyTheLatestPathJustAboveTheGround()
    {
        PathView view = Scene.Spawn(new Node("Path")).Add<PathView>();
        Game.Frame();

        view.setRenderPath([Vector3.One]);
        view.setRenderPath([Vector3.Zero, Vector3.UnitZ]);

        // The second path replaces the first, and each point is lifted by 0.1.
        Assert.Equal([new(0, 0.1f, 0), new(0, 0.1f, 1)], view.Node.Require<LineRenderer>().Points);
    }

    [Fact]
    public void TheRockPaperScissorsStateHoldsTheBattleAndShowsTheMatchUntilItEnds()
    {
        var match = new Rock_Paper_Sisor_State();

        match.Enter();
        Assert.Equal((true, 1), (Game.Battle.isPause, Scene.FindAll<Rock_Paper_Sisor_Window>().Count()));

        match.End();
        Assert.Empty(Scene.FindAll<Rock_Paper_Sisor_Window>());
    }

    [Fact]
    public void TheRecordStoreCountsOnlyTheLatestTenGames()
    {
        // Eleven results: the opening win drops out of the latest ten, leaving nine draws and one
        // win.
        eGameResult[] results = [eGameResult.eGR_Win, .. Enumerable.Repeat(eGameResult.eGR_Draw, 9), eGameResult.eGR_Win];

        Array.ForEach(results, result => RecordDataMgr.Instance.AddGameResult(new RecordData { meRulst = result }));

        Assert.Equal(1, RecordDataMgr.Instance.Latst_10_GameResult());
    }

    private sealed class KeyReader : Component
    {
        protected override void OnFrame() => gmain.Instance.KeyMsg();
    }
}
