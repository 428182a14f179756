/*
 * Covers the developer scene and the small files behind it: its buttons and keys, the frame rate
 * display, the saved options, and the helpers that read record and resource files. The scene tests
 * drive a real game by taps, keys and stepped frames, then look at the scene, the texts and the
 * log. The file tests write, reload and damage a file, and expect a failed read to give false, not
 * an exception.
 */
namespace Vornikade.Tests;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDeveloperScenesToysWork()
    {
        game.Start(DeveloperScene.Name);
        Array.ForEach(["Fill", "Fill", "Rate", "List", "Item", "BtnItem", "FlyIn", "Account", "Dash"], game.Tap);
        Array.ForEach([Key.W, Key.A, Key.Space, Key.Space, Key.Space, Key.Space], game.PressKey);
        game.Tap("GBtn");
        game.Wait(5);

        Assert.Equal(4, Scene.Find("Panel")!.Children.Count);
        // The tolerance allows for the mover stopping a frame's step away from 15.
        Assert.Equal(15, Scene.Find<moveObj>()!.Node.Position.Z, 0.035f);
        // The filter drops all other log lines, so this checks that each of the three came exactly
        // once and in this order.
        Assert.Equal(["Dash", "reload", "Btn_red"], game.Logged.Where(line => line is "Dash" or "reload" or "Btn_red"));
        // The two numbers must agree: 1000 ms / 40 frames = 25.0 ms.
        Assert.Contains("(40 fps)  25.0 ms ", game.Texts);
        Assert.NotNull(Scene.Find("DetailWindow"));
        Assert.Null(Scene.Find("Body"));
    }

    [Fact]
    public void TheFrameRateShowsTheTimeThatReallyPassedEvenWhenTheGameHoldsItBack()
    {
        game.Start(DeveloperScene.Name);
        game.Tap("Rate");
        for (int frame = 0; frame < 60; frame++)
        {
            // Steps the world directly with frames of half a second, so the rate shown must be 1 /
            // 0.5 = 2.
            game.World.Step(0.5f);
        }

        Assert.Contains(game.Texts, text => text.StartsWith("(2 fps)  ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDeveloperOptionsComeBackFromTheirFile()
    {
        (GameOptions.Instance.misViewAttackRange, GameOptions.Instance.mAiCardDeck, GameOptions.Instance.misPlayTme) =
            (true, ["Archer"], 5);
        GameOptions.Instance.SaveOptions();
        game.Restart(DeveloperScene.Name);
        // Fetched anew after the restart, so that the values come from the file and not from an
        // object kept from before.
        GameOptions options = GameOptions.Instance;
        options.LoadOptions();

        // The play time of 5 does not come back: after loading it reads 180. The second card name
        // is past the end of the one-card deck and gives an empty string.
        Assert.Equal((true, "Archer", "", 180),
            (options.misViewAttackRange, options.GetAiCardName(0), options.GetAiCardName(1), options.misPlayTme));
    }

    [Fact]
    public void ARecordFileIsBase64AndADamagedOneIsSetAside()
    {
        string path = SaveFile.PathOf("record.bytes");
        new FileServer("record") { m_version = 7 }.SaveFile();
        var loaded = new FileServer("record");
        loaded.LoadFile();
        // The version 7 as a four-byte integer, lowest byte first, is 07 00 00 00, or BwAAAA== in
        // Base64. The \b in front is the character with code 8, the length of that text.
        Assert.Equal(("\bBwAAAA==", 7), (File.ReadAllText(path), loaded.m_version));

        // The leading length still promises eight characters but two follow, so the read runs out.
        File.WriteAllText(path, "\bBw");
        Assert.False(CorvashUtil.ReadFile("record", reader => reader.ReadInt32()));
        Assert.True(File.Exists(path + ".damaged1"));
    }

    [Fact]
    public void AResourceRecordThatCannotBeReadAnswersFalse()
    {
        Assert.True(CorvashUtil.ReadResFile("tables/texts", reader => reader.ReadInt32()));
        // The same resource was read just above, so it exists; the failure comes from asking for
        // more bytes than it holds.
        Assert.False(CorvashUtil.ReadResFile("tables/texts", reader => reader.BaseStream.ReadExactly(new byte[10_000_000])));
    }
}
