namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>A class as an MS-NRBF stream describes it. One without a library is the platform's own.</summary>
public sealed record NrbfClass(string Name, string? Library, params NrbfMember[] Members)
{
    /// <summary>Instances are written in place and never referred to.</summary>
    public bool IsValueType { get; init; }

    public NrbfObject New(params object?[] values) => new(this, values);
}
