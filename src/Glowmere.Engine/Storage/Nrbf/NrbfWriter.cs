using System.Formats.Nrbf;

namespace Glowmere.Engine.Storage.Nrbf;

/// <summary>Writes an object graph as an MS-NRBF stream. What occurs twice is written once.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;

    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly BinaryWriter output;
    private readonly Dictionary<object, int> objectIds = [];
    private readonly Dictionary<string, int> libraryIds = [];
    private readonly Dictionary<NrbfClass, int> firstInstanceIds = [];
    private readonly Queue<object> unwritten = new();
    private int lastId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        Class = 4,
        PrimitiveArray = 7,
    }

    public static byte[] Write(NrbfObject root)
    {
        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).WriteGraph(root);

        // A closed memory stream still gives up what it holds.
        return stream.ToArray();
    }

    private void WriteGraph(NrbfObject root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        IdOf(root);
        while (unwritten.TryDequeue(out var next))
        {
            switch (next)
            {
                case NrbfObject instance: WriteObject(instance, objectIds[next]); break;
                case NrbfArray array: WriteArray(array, objectIds[next]); break;
                case List<int> list: WriteObject(NrbfLists.Of(list), objectIds[next]); break;
                case Array primitives: WritePrimitiveArray(primitives, objectIds[next]); break;
                default: throw new NotSupportedException($"A {next.GetType().Name} cannot be stored.");
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(NrbfObject instance, int id)
    {
        var type = instance.Class;
        if (firstInstanceIds.TryAdd(type, id))
            DescribeClass(type, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, firstInstanceIds[type]);

        foreach (var (member, value) in type.Members.Zip(instance.Values))
        {
            if (KindOf(member) == MemberKind.Primitive)
                WritePrimitive(value);
            else
                WriteValue(value);
        }
    }

    private void DescribeClass(NrbfClass type, int id)
    {
        foreach (var named in type.Members.Select(member => member.Type).OfType<NrbfClass>().Append(type))
            DeclareLibrary(named);

        Begin(
            type.Library is null
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id);
        output.Write(type.Name);
        output.Write(type.Members.Length);
        foreach (var member in type.Members)
            output.Write(member.Name);
        foreach (var member in type.Members)
            output.Write((byte)KindOf(member));
        foreach (var member in type.Members)
        {
            if (member.Type is NrbfClass memberClass)
                WriteClassName(memberClass);
            else if (member.Type is Type plain
                && PrimitiveCodes.TryGetValue(plain.GetElementType() ?? plain, out var code))
                output.Write(code);
        }

        WriteLibraryId(type);
    }

    private void WriteArray(NrbfArray array, int id)
    {
        const byte SingleDimension = 0;
        const int Rank = 1;
        DeclareLibrary(array.Element);
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimension);
        output.Write(Rank);
        output.Write(array.Items.Count);
        output.Write((byte)MemberKind.Class);
        WriteClassName(array.Element);
        foreach (var item in array.Items)
            WriteValue(item);
    }

    private void WritePrimitiveArray(Array array, int id)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        output.Write(PrimitiveCodes[array.GetType().GetElementType()!]);
        foreach (var item in array)
            WritePrimitive(item);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case string text when !objectIds.ContainsKey(text):
                Begin(SerializationRecordType.BinaryObjectString, objectIds[text] = ++lastId);
                output.Write(text);
                break;
            case NrbfObject { Class.IsValueType: true } instance:
                // A negative id marks an object that nothing refers to.
                WriteObject(instance, -++lastId);
                break;
            case ValueType when PrimitiveCodes.TryGetValue(value.GetType(), out var code):
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                output.Write(code);
                WritePrimitive(value);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    private void WritePrimitive(object? value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case DateTime time: output.Write(time.Ticks | ((long)time.Kind << 62)); break;
            default: throw new NotSupportedException($"'{value}' is no primitive.");
        }
    }

    private void DeclareLibrary(NrbfClass type)
    {
        if (type.Library is null || libraryIds.ContainsKey(type.Library))
            return;

        Begin(SerializationRecordType.BinaryLibrary, libraryIds[type.Library] = ++lastId);
        output.Write(type.Library);
    }

    private void WriteClassName(NrbfClass type)
    {
        output.Write(type.Name);
        WriteLibraryId(type);
    }

    private void WriteLibraryId(NrbfClass type)
    {
        if (type.Library is not null)
            output.Write(libraryIds[type.Library]);
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }

    private int IdOf(object value)
    {
        if (objectIds.TryGetValue(value, out var id))
            return id;

        unwritten.Enqueue(value);
        return objectIds[value] = ++lastId;
    }

    private static MemberKind KindOf(NrbfMember member) => member.Type switch
    {
        NrbfClass => MemberKind.Class,
        Type { IsArray: true } => MemberKind.PrimitiveArray,
        Type { IsValueType: true } => MemberKind.Primitive,
        Type type when type == typeof(string) => MemberKind.String,
        _ => MemberKind.Object,
    };
}
