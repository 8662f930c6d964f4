using System.Formats.Nrbf;
using CsCheck;
using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Tests.Game.Foundation.Saving;

public sealed class SaveFormatTests
{
    private static readonly DateTime Evening = new(2026, 3, 4, 21, 30, 0, DateTimeKind.Utc);

    private static readonly Gen<object?> AnyValue = Gen.OneOf(
        Boxed(Gen.Int),
        Boxed(Gen.Double),
        Boxed(Gen.Bool),
        Boxed(Gen.Float),
        Boxed(Gen.Float.Array[0, 5]),
        Boxed(Gen.Int.List[0, 9]),
        Boxed(Gen.DateTime.Select(Gen.Int[0, 1], (time, kind) => DateTime.SpecifyKind(time, (DateTimeKind)kind))),
        Gen.Const((object?)null));

    private static readonly Gen<List<SaveStruct>> AnyRecords = Gen
        .Select(Gen.String[Gen.Char["ab_é€"], 0, 3], AnyValue, Gen.Enum<SaveTag>())
        .Select((name, data, tag) => new SaveStruct(name, data, tag))
        .List[0, 30];

    [Fact]
    public void RandomRecordListsSurviveTheRoundTrip() => AnyRecords.Sample(
        records =>
        {
            records.Capacity = records.Count + 3;
            Assert.Equal(records.Select(Describe), LoadFromBytes(SaveToBytes(records)).Select(Describe));
        },
        iter: 1000,
        threads: 1);

    [Fact]
    public void TheStreamHasTheStoredLayoutAndWritesASharedValueOnce()
    {
        float[] shared = [1, 2];
        List<SaveStruct> records = new(4) { new("a", shared, SaveTag.Prestige), new("b", shared, SaveTag.Permanent) };

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveToBytes(records)));

        Assert.Equal(
            "System.Collections.Generic.List`1[[KelmSaveManager+SaveStruct, Glowmere]]", root.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], root.MemberNames);
        var array = (SZArrayRecord<SerializationRecord>)root.GetArrayRecord("_items")!;
        var items = array.GetArray().Cast<ClassRecord>().ToList();
        Assert.Equal(["a", "b", null, null], items.Select(item => item.GetString("Name")));
        Assert.Same(items[0].GetRawValue("Data"), items[1].GetRawValue("Data"));
        var tag = items[0].GetClassRecord("Tag")!;
        Assert.Equal("KelmSaveManager+SaveTag, Glowmere", tag.TypeName.AssemblyQualifiedName);
        Assert.Equal(1, tag.GetInt32("value__"));
    }

    [Fact]
    public void ADamagedRecordSetEndsInARefusalOrAValidList()
    {
        object?[] values = [7, 2.5, true, 1f, Evening, new[] { 1f, 2f }, new List<int> { 1, 2, 3 }, null];
        var kinds = values.Select(value => value?.GetType()).ToList();
        var sound = SaveToBytes(
            [.. values.Select((value, i) => new SaveStruct($"record_{i}", value, (SaveTag)(i % 2)))]);

        DecodeDamaged(sound, bytes => Assert.All(LoadFromBytes(bytes), record =>
        {
            Assert.Contains(record.Data?.GetType(), kinds);
            Assert.True(Enum.IsDefined(record.Tag));
        }));
    }

    [Fact]
    public void ADamagedTimeRecordEndsInARefusalOrUsableTimes()
    {
        var times = new KelmTime.SaveTimes(Evening, Evening.AddHours(1), 1000);
        var sound = KelmTime.SaveTimesToBytes(times);
        Assert.Equal(times, KelmTime.LoadTimesFromBytes(sound));

        DecodeDamaged(sound, bytes => Assert.InRange(KelmTime.LoadTimesFromBytes(bytes).SaveUptime, 0, int.MaxValue));
    }

    [Fact]
    public void AFewBytesCannotClaimTwoBillionRecords()
    {
        // An empty list ends in its array's length, element class and library. Make that a run of as many nulls.
        const byte ObjectNullMultiple = 14, MessageEnd = 11;
        var bytes = SaveToBytes([]);
        var count = BitConverter.GetBytes(2_000_000_000);
        count.CopyTo(bytes, bytes.AsSpan().LastIndexOf("KelmSaveManager+SaveStruct"u8) - 6);

        var refusal = Assert.Throws<InvalidDataException>(
            () => LoadFromBytes([.. bytes[..^1], ObjectNullMultiple, .. count, MessageEnd]));

        Assert.Contains("too long", refusal.Message);
    }

    /// <summary>Overwrites bytes and cuts the stream short, thousands of times, each within a megabyte.</summary>
    private static void DecodeDamaged(byte[] sound, Action<byte[]> decode)
    {
        var place = Gen.Int[0, sound.Length - 1];
        var length = Gen.Frequency((4, Gen.Const(sound.Length)), (1, place));
        Gen.Select(place.Select(Gen.Byte).Array[1, 3], length).Sample(
            (changes, cut) =>
            {
                var bytes = sound.ToArray();
                foreach (var (at, value) in changes)
                    bytes[at] = value;

                var before = GC.GetAllocatedBytesForCurrentThread();
                var thrown = Record.Exception(() => decode(bytes[..cut]));
                Assert.True(thrown is null or InvalidDataException, thrown?.ToString());
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            },
            iter: 5000,
            threads: 1);
    }

    private static Gen<object?> Boxed<T>(Gen<T> values) => values.Select(value => (object?)value);

    private static string Describe(SaveStruct record) =>
        $"{record.Name} {record.Tag} {record.Data?.GetType()} {DescribeData(record.Data)}";

    private static string DescribeData(object? data) => data switch
    {
        System.Collections.IEnumerable items => string.Join(' ', items.Cast<object>()),
        DateTime time => $"{time.Ticks} {time.Kind}",
        var other => $"{other}",
    };
}
