namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>A single-dimension array of instances of one class.</summary>
public sealed class NrbfArray(NrbfClass element, IReadOnlyList<NrbfObject> items)
{
    public NrbfClass Element => element;

    public IReadOnlyList<NrbfObject> Items => items;
}
