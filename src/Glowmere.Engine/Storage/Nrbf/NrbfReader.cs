using System.Formats.Nrbf;

namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>
/// Reads MS-NRBF streams that may be damaged. No type that a stream names is ever made: the caller walks the
/// records, checks their shape and builds its own values.
/// </summary>
public static class NrbfReader
{
    private const int LongestStream = 4 << 20;

    /// <summary>Decodes a stream and builds a value from its root.</summary>
    /// <exception cref="InvalidDataException">Whatever is wrong with the stream.</exception>
    public static T Read<T>(byte[] bytes, Func<SerializationRecord, T> build)
    {
        if (bytes.Length > LongestStream)
            throw new InvalidDataException("The stream is too long.");

        try
        {
            return build(NrbfDecoder.Decode(new MemoryStream(bytes, writable: false)));
        }
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            // The decoder has no one way of refusing: it throws half a dozen kinds, casts and lookups among them.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    /// <summary>A value as an instance of a class, which it must be.</summary>
    public static ClassRecord Expect(object? value, NrbfClass type) =>
        value is ClassRecord record
        && record.TypeName.FullName == type.Name
        && record.MemberNames.SequenceEqual(type.Members.Select(member => member.Name))
            ? record
            : throw new InvalidDataException($"A {type.Name} is missing.");

    /// <summary>The items of an array of <typeparamref name="T"/>, or null for any other record.</summary>
    public static T?[]? ArrayOf<T>(object? value, int longest) => value switch
    {
        // A few bytes can stand for two billion nulls, so the length is tested before anything is made.
        SZArrayRecord<T> array when array.Length <= longest => array.GetArray(),
        SZArrayRecord<T> => throw new InvalidDataException("An array is too long."),
        _ => null,
    };
}
