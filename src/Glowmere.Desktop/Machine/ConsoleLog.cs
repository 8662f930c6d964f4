namespace Glowmere.Desktop.Machine;

/// <summary>The log, on standard output. Any thread may write to it.</summary>
internal sealed class ConsoleLog : ILog
{
    public void Write(LogLevel level, string message)
    {
        try
        {
            Console.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
        }
        catch (IOException)
        {
            // A terminal that has gone, or a log on a full disk, must not get in the way of the last save.
        }
    }
}
