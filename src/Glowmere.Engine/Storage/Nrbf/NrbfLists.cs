using System.Formats.Nrbf;

namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>The platform's generic list in a stream: an array as long as its capacity, a size and a version.</summary>
public static class NrbfLists
{
    private const string PlatformLibrary =
        "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly NrbfClass IntegerList = ListClass($"System.Int32, {PlatformLibrary}", typeof(int[]));

    public static NrbfObject Of(List<int> list)
    {
        var items = new int[list.Capacity];
        list.CopyTo(items);
        return IntegerList.New(items, list.Count, 0);
    }

    /// <summary>A list of instances of a value type, into which the function turns each item.</summary>
    public static NrbfObject Of<T>(List<T> list, NrbfClass element, Func<T, NrbfObject> describe) where T : struct
    {
        var items = new T[list.Capacity];
        list.CopyTo(items);
        var type = ListClass($"{element.Name}, {element.Library}", new NrbfClass($"{element.Name}[]", element.Library));
        return type.New(new NrbfArray(element, Array.ConvertAll(items, item => describe(item))), list.Count, 0);
    }

    /// <summary>The items of a list of <typeparamref name="T"/>, or null for a record that is something else.</summary>
    public static List<T?>? Read<T>(object? value, int longest)
    {
        if (value is not ClassRecord { TypeName: { IsConstructedGenericType: true } name } list
            || name.GetGenericTypeDefinition().FullName != typeof(List<>).FullName
            || NrbfReader.ArrayOf<T>(list.GetRawValue("_items"), longest) is not { } items)
            return null;

        var size = list.GetInt32("_size");
        return size >= 0 && size <= items.Length
            ? [.. items.AsSpan(0, size)]
            : throw new InvalidDataException("A list is longer than its items.");
    }

    private static NrbfClass ListClass(string element, object itemsType) => new(
        $"{typeof(List<>).FullName}[[{element}]]",
        Library: null,
        new NrbfMember("_items", itemsType),
        NrbfMember.Of<int>("_size"),
        NrbfMember.Of<int>("_version"));
}
