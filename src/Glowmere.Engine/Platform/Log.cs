namespace Glowmere.Engine.Platform;

/// <summary>The current world's log. An error is a fault of ours, and fails a test.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Host.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.Log.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());
}
