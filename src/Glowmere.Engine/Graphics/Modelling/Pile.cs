namespace Glowmere.Engine.Graphics;

/// <summary>
/// A list that grows by blocks. One that doubled would leave three times a city's corners behind as garbage, and
/// fresh memory is most of what building a city costs.
/// </summary>
internal sealed class Pile<T>
{
    private const int BlockLength = 256;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public ref T this[int index] => ref blocks[index / BlockLength][index % BlockLength];

    public void Add(in T item)
    {
        if (Count % BlockLength == 0)
            blocks.Add(new T[BlockLength]);
        blocks[^1][Count++ % BlockLength] = item;
    }

    public T[] ToArray()
    {
        var items = new T[Count];
        for (var first = 0; first < Count; first += BlockLength)
            Array.Copy(blocks[first / BlockLength], 0, items, first, Math.Min(BlockLength, Count - first));
        return items;
    }
}
