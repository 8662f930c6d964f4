using System.Formats.Nrbf;
using Glowmere.Engine.Storage.Nrbf;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;
using static Glowmere.Game.Foundation.Saving.KelmTime;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>The record set and the time record as MS-NRBF streams. Every stored game depends on these names.</summary>
internal static class SaveFormat
{
    private const string Library = "Glowmere";
    private const int MostRecords = 8192;
    private const int LongestValue = 1024;

    private static readonly NrbfClass TagClass =
        new("KelmSaveManager+SaveTag", Library, NrbfMember.Of<int>("value__")) { IsValueType = true };

    private static readonly NrbfMember[] RecordMembers =
        [NrbfMember.Of<string>("Name"), NrbfMember.Of<object>("Data"), new("Tag", TagClass)];

    private static readonly NrbfClass RecordClass =
        new("KelmSaveManager+SaveStruct", Library, RecordMembers) { IsValueType = true };

    private static readonly NrbfClass TimesClass = new(
        "KelmTime+SaveTimes",
        Library,
        NrbfMember.Of<DateTime>("SaveKelmTime"),
        NrbfMember.Of<DateTime>("SaveRealTime"),
        NrbfMember.Of<double>("SaveUptime"));

    public static byte[] Write(List<SaveStruct> records) => NrbfWriter.Write(NrbfLists.Of(
        records, RecordClass, record => RecordClass.New(record.Name, record.Data, TagClass.New((int)record.Tag))));

    public static byte[] Write(SaveTimes times) =>
        NrbfWriter.Write(TimesClass.New(times.SaveKelmTime, times.SaveRealTime, times.SaveUptime));

    public static List<SaveStruct> ReadRecords(byte[] bytes) => NrbfReader.Read(bytes, root =>
    {
        var items = NrbfLists.Read<SerializationRecord>(root, MostRecords)
            ?? throw new InvalidDataException("The stream holds no record list.");
        return items.ConvertAll(ReadRecord);
    });

    public static SaveTimes ReadTimes(byte[] bytes) => NrbfReader.Read(bytes, root =>
    {
        var record = NrbfReader.Expect(root, TimesClass);
        var times = new SaveTimes(
            record.GetDateTime("SaveKelmTime"), record.GetDateTime("SaveRealTime"), record.GetDouble("SaveUptime"));
        // Any date is one that a machine's clock may give, and so one that the game writes; an uptime is not.
        return times is { SaveUptime: >= 0 and <= int.MaxValue }
            ? times
            : throw new InvalidDataException("The times are impossible.");
    });

    private static SaveStruct ReadRecord(SerializationRecord? item)
    {
        var record = NrbfReader.Expect(item, RecordClass);
        var tag = (SaveTag)NrbfReader.Expect(record.GetRawValue("Tag"), TagClass).GetInt32("value__");
        return Enum.IsDefined(tag)
            ? new SaveStruct(record.GetString("Name"), ReadData(record.GetRawValue("Data")), tag)
            : throw new InvalidDataException("A record has an unknown tag.");
    }

    /// <summary>A value of a kind that the game never stores reads as no value.</summary>
    private static object? ReadData(object? data) => data is int or double or bool or float or DateTime
        ? data
        : NrbfReader.ArrayOf<float>(data, LongestValue) ?? (object?)NrbfLists.Read<int>(data, LongestValue);
}
