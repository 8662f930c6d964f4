namespace Glowmere.Tools.Headless;

/// <summary>Keeps the log, and the errors apart until someone has answered for them.</summary>
public sealed class RecordedLog : ILog
{
    private readonly List<string> errors = [];

    public List<string> Lines { get; } = [];

    public bool HasErrors => errors.Count > 0;

    public void Write(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    public string[] TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }
}
