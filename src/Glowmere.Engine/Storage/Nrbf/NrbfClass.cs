namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>A class as an MS-NRBF stream describes it. One without a library is the platform's own.</summary>
public sealed record NrbfClass(string Name, string? Library, params NrbfMember[] Members)
{
    /// <summary>Instances are written in place and never referred to.</summary>
    public bool IsValueType { get; init; }

    public NrbfObject New(params object?[] values) => new(this, values);
}

/// <summary>A member of a class. Its type is an <see cref="NrbfClass"/>, or the type of its values.</summary>
public readonly record struct NrbfMember(string Name, object Type)
{
    public static NrbfMember Of<T>(string name) => new(name, typeof(T));
}

/// <summary>An instance of a class, with one value for each member.</summary>
public sealed class NrbfObject(NrbfClass type, object?[] values)
{
    public NrbfClass Class => type;

    public IReadOnlyList<object?> Values => values;
}

/// <summary>A single-dimension array of instances of one class.</summary>
public sealed class NrbfArray(NrbfClass element, IReadOnlyList<NrbfObject> items)
{
    public NrbfClass Element => element;

    public IReadOnlyList<NrbfObject> Items => items;
}
