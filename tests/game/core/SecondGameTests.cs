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

    // Each file's name and what it holds.
    private static Dictionary<string, string> Files(string folder) =>
        Directory.GetFileSystemEntries(folder).ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));
}
