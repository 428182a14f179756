namespace Vornikade.Engine;

public enum LogLevel
{
    Info,
    Error,

    /// <summary>A resource or text that the content lacks. Play goes on, but a test fails.</summary>
    Missing,
    Exception,
}

/// <summary>The running world's log. Nothing in it is shown to the player.</summary>
public static class Log
{
    public static void Info(string line) => World.Current.LogSink(LogLevel.Info, line);

    public static void Error(string line) => World.Current.LogSink(LogLevel.Error, line);

    public static void Missing(string line) => World.Current.LogSink(LogLevel.Missing, line);

    public static void Exception(Exception exception) => World.Current.LogSink(LogLevel.Exception, exception.ToString());
}
