namespace Vornikade.Game.App;

/// <summary>Copies the log onto the screen, in the colour of its latest line.</summary>
public sealed class LogMenu : Component
{
    public required Label m_textUI;

    protected override void OnCreate() => World.Current.LogSink += Show;

    protected override void OnDestroy() => World.Current.LogSink = (World.Current.LogSink - Show)!;

    private void Show(LogLevel level, string line)
    {
        if (line.Length > 0)
        {
            m_textUI.Color =
                level switch { LogLevel.Info => Color.Black, LogLevel.Missing => new Color(0, 1, 1), _ => new Color(1, 0, 0) };
            m_textUI.Text += line + "\n";
        }
    }
}
