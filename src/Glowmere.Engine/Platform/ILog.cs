namespace Glowmere.Engine.Platform;

/// <summary>Where a host puts the log.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}
