namespace Vornikade.Tests;

public class NoDisplayTests
{
    /// <summary>The driver's environment names no display unless it is given one.</summary>
    [LinuxFact]
    public void AShotWithoutADisplaySaysHowToTakeOneAndOpensNoWindow()
    {
        using var game = new Driver();

        var failure = Assert.Throws<PlaytestFailure>(() => ScriptVerb.Play(game.Start(), new StringReader("shot nowhere.png")));

        Assert.Contains("no display is set (DISPLAY)", failure.Message);
        Assert.Contains("xvfb-run", failure.Message);
        Assert.False(SharedWindow.IsOpen);
    }

    /// <summary>Only there does a desktop lack a display by the environment's word.</summary>
    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "a display is named so only on Linux";
    }
}
