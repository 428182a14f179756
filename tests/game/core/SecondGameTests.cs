using static Vornikade.Game.Data.eBoxKind;

namespace Vornikade.Tests;

/// <summary>Two games on one data folder, as a double click on the game makes them: one saves, the other says why not.</summary>
public sealed class SecondGameTests
{
    [Fact]
    public void ASecondGameOnTheSameFolderSaysThatTheGameIsOpenAndTouchesNoFile()
    {
        using var first = new Driver().StartLobby(user => user.getMoney = 5_000);
        first.GiveChest(0, eBox_Gold, eBoxState.eBoxState_Open);
        Dictionary<string, string> before = Files(first.DataFolder);

        using var second = new Driver(new DriverOptions { DataFolder = first.DataFolder });
        second.Start().Until("CenterOk");
        second.Wait(1);

        Assert.Contains(GameDataMgr.Format("id_Already_Open_Explain", first.DataFolder), second.Texts);
        Assert.NotEqual(LobyMain.SceneName, Scene.Name);
        Assert.Equal(before, Files(first.DataFolder));
        Assert.True(SaveFile.IsFailing);
        second.Tap("CenterOk");
        Assert.True(second.World.QuitRequested);

        // The first plays on and saves as if it were alone.
        first.World.MakeCurrent();
        Ledger unopened = Ledger.Of(first);
        first.Visit("ChestSlot0").FinishChestShow();
        Ledger opened = Ledger.Of(first);
        Assert.NotEqual(unopened, opened);
        Assert.False(SaveFile.IsFailing);
        Assert.Equal(opened, Ledger.Of(first.Restart().UntilLobby()));
    }

    // Where the folder can't be locked (no locks on a network share, a folder that can't be opened to read) a second game
    // would go unseen, so the player hears it, once, by the folder's name. Saving goes on; should it fail too, that is
    // told as well, and neither word takes the other's place.
    [Theory]
    [InlineData("no locks", false)]
    [InlineData("denied", false)]
    [InlineData("no locks", true)]
    public void AFolderThatCannotBeLockedIsNamedOnTheScreenOnceAndSavingGoesOn(string failure, bool alsoFailsToSave)
    {
        using var game = new Driver().StartLobby(user => user.getMoney = 5_000);
        game.GiveChest(0, eBox_Gold, eBoxState.eBoxState_Open);

        string unlocked = GameDataMgr.Format("id_Folder_Unlocked_Explain", game.DataFolder);
        string[] banners = [unlocked, GameDataMgr.Text("id_Progress_NotSaved")];
        var shown = new Dictionary<string, int>();
        var onScreen = new HashSet<string>();
        game.Watcher = () =>
        {
            foreach (string banner in banners)
            {
                if (game.Texts.Contains(banner) && onScreen.Add(banner))
                {
                    shown[banner] = shown.GetValueOrDefault(banner) + 1;
                }
                else if (!game.Texts.Contains(banner))
                {
                    onScreen.Remove(banner);
                }
            }
        };

        game.Restart(beforeBoot: () => game.Disk.HoldFailure = failure == "denied"
            ? new UnauthorizedAccessException($"Permission denied: {game.DataFolder}")
            : new IOException($"No locks available: {game.DataFolder}")).UntilLobby();

        // Once the start is over, which sets aside a folder in a draft's place, so that the two words fall due together.
        string[] blockers = alsoFailsToSave
            ? [.. Directory.GetFiles(game.DataFolder).Select(file => Directory.CreateDirectory(file + ".new").FullName)]
            : [];
        game.Profile.AddGoldGem(5, isGold: true);
        game.Wait(14);
        game.Visit("ShopTab", "BattleTab");
        game.Profile.AddGoldGem(5, isGold: true);
        game.Wait(8);

        Assert.Equal(1, shown.GetValueOrDefault(unlocked));
        Assert.Equal(alsoFailsToSave ? 1 : 0, shown.GetValueOrDefault(banners[1]));
        Assert.Contains(game.Logged, line => line.Contains($"{game.DataFolder} can't be held for this game alone"));

        Array.ForEach(blockers, Directory.Delete);
        Ledger unopened = Ledger.Of(game);
        game.Visit("ChestSlot0").FinishChestShow();
        Ledger opened = Ledger.Of(game);
        Assert.NotEqual(unopened, opened);
        Assert.False(SaveFile.IsFailing);

        // Held again, the next start says nothing of it.
        game.Watcher = null;
        Assert.Equal(opened, Ledger.Of(game.Restart().UntilLobby()));
        game.Wait(2);
        Assert.DoesNotContain(unlocked, game.Texts);
    }

    // Each file's name and what it holds.
    private static Dictionary<string, string> Files(string folder) =>
        Directory.GetFileSystemEntries(folder).ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));
}
