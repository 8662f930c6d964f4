namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>An instance of a class, with one value for each member.</summary>
public sealed class NrbfObject(NrbfClass type, object?[] values)
{
    public NrbfClass Class => type;

    public IReadOnlyList<object?> Values => values;
}
