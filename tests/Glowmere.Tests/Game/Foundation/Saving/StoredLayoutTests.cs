/*
 * Pins the binary layout of saved games, so that a change to the writer or the reader cannot pass
 * unnoticed. Two tests build the expected bytes by hand through Stream and compare them with what
 * the game writes. A third feeds the reader a stream laid out differently but with the same
 * meaning. The last opens a staged game and checks the names, value types and tags in its stored
 * set.
 */
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Staging;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Tests.Game.Foundation.Saving;

/// <summary>What stored games and other programs rely on, spelt out by hand and without the game's writer.</summary>
public sealed class StoredLayoutTests
{
    /// <summary>
    /// These are bytes on purpose. Stream writes a value in the width of its runtime type, so an
    /// int constant here would take four bytes in place of one and shift whatever follows it.
    /// </summary>
    private const byte Header = 0, SameClass = 1, PlatformClass = 4, Class = 5, Text = 6, AnyArray = 7, Primitive = 8;
    private const byte Reference = 9, Null = 10, End = 11, Library = 12, Nulls = 13, PrimitiveArray = 15;
    private const byte OfPrimitive = 0, OfText = 1, OfObject = 2, OfClass = 4, OfPrimitiveArray = 7;
    private const byte Boolean = 1, Double = 6, Int32 = 8, Single = 11, Moment = 13, OneDimension = 0;
    /// <summary>
    /// A DateTime keeps its kind in the top two bits of its 64-bit form, above the ticks. Bit 62
    /// alone marks UTC, so or-ing it into the ticks gives the stored value of a UTC moment.
    /// </summary>
    private const long Utc = 1L << 62;
    private const string List = "System.Collections.Generic.List`1";
    private const string Record = "KelmSaveManager+SaveStruct", Tag = "KelmSaveManager+SaveTag";

    private static readonly DateTime Evening = new(2026, 3, 4, 21, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void TheRecordSetIsWrittenToTheByte()
    {
        // The capacities exceed the counts to show that spare slots are stored too. Three slots
        // with two records give an array of length 3 beside a size of 2, and the unused slot is
        // written as a whole record with two nulls and tag 0. The inner list likewise stores 7 and
        // 0 with a size of 1.
        List<SaveStruct> records = new(3)
        {
            new("a", 2.5, SaveTag.Prestige),
            new("b", new List<int>(2) { 7 }, SaveTag.Permanent),
        };

        // The first record spells out its class under id -4 and its tag's class under -6. Later
        // ones only point back: SameClass, -7, -4 is object -7 laid out like -4. Both list
        // versions are written as 0, although adding items raises the version of a live list.
        var expected = Stream(
            Library, 2, "Glowmere",
            PlatformClass, 1, $"{List}[[{Record}, Glowmere]]", 3, "_items", "_size", "_version",
            OfClass, OfPrimitive, OfPrimitive, $"{Record}[]", 2, Int32, Int32,
            Reference, 3, 2, 0,
            AnyArray, 3, OneDimension, 1, 3, OfClass, Record, 2,
            Class, -4, Record, 3, "Name", "Data", "Tag", OfText, OfObject, OfClass, Tag, 2, 2,
            Text, 5, "a", Primitive, Double, 2.5, Class, -6, Tag, 1, "value__", OfPrimitive, Int32, 2, 1,
            SameClass, -7, -4, Text, 8, "b", Reference, 9, SameClass, -10, -6, 0,
            SameClass, -11, -4, Null, Null, SameClass, -12, -6, 0,
            PlatformClass, 9,
            $"{List}[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]",
            3, "_items", "_size", "_version", OfPrimitiveArray, OfPrimitive, OfPrimitive, Int32, Int32, Int32,
            Reference, 13, 1, 0,
            PrimitiveArray, 13, 2, Int32, 7, 0);

        Assert.Equal(expected, SaveToBytes(records));
    }

    [Fact]
    public void TheTimeRecordIsWrittenToTheByte()
    {
        // The three fields follow their type codes in the order of their names: two moments as
        // ticks with the UTC bit, then the uptime as a double.
        var expected = Stream(
            Library, 2, "Glowmere",
            Class, 1, "KelmTime+SaveTimes", 3, "SaveKelmTime", "SaveRealTime", "SaveUptime",
            OfPrimitive, OfPrimitive, OfPrimitive, Moment, Moment, Double, 2,
            Evening.Ticks | Utc, Evening.AddHours(1).Ticks | Utc, 1000.0);

        Assert.Equal(expected, KelmTime.SaveTimesToBytes(new(Evening, Evening.AddHours(1), 1000)));
    }

    /// <summary>Its own library name and ids, arrays in place or in the general form, and shared tags.</summary>
    [Fact]
    public void AnotherWritersStreamIsRead()
    {
        const string library = "Club, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
        // Ids here may point forward: records name tag 3, text 4, array 5 and list 6 before those
        // appear. Two records share text 11, and all five share tag 3. The record array has 8
        // slots, 5 filled and 3 covered by one run of nulls, whose count is cast to a byte to take
        // a single byte. The version 417 must not matter.
        var stream = Stream(
            Library, 90, library,
            PlatformClass, 1, $"{List}[[{Record}, {library}]]", 3, "_items", "_size", "_version",
            OfClass, OfPrimitive, OfPrimitive, $"{Record}[]", 90, Int32, Int32,
            Reference, 2, 5, 417,
            AnyArray, 2, OneDimension, 1, 8, OfClass, Record, 90,
            Class, 10, Record, 3, "Name", "Data", "Tag", OfText, OfObject, OfClass, Tag, 90, 90,
            Text, 11, "when", Primitive, Moment, Evening.Ticks | Utc, Reference, 3,
            SameClass, 12, 10, Reference, 11, Primitive, Boolean, true, Reference, 3,
            SameClass, 13, 10, Reference, 4, Reference, 5, Reference, 3,
            SameClass, 14, 10, Text, 15, "desks", Reference, 6, Reference, 3,
            SameClass, 16, 10, Text, 17, "power", Primitive, Single, 0.5f, Reference, 3,
            Nulls, (byte)3,
            Class, 3, Tag, 1, "value__", OfPrimitive, Int32, 90, 1,
            Text, 4, "colour",
            AnyArray, 5, OneDimension, 1, 2, OfPrimitive, Single, 0.25f, 1f,
            PlatformClass, 6, $"{List}[[System.Int32, Core]]", 3, "_items", "_size", "_version",
            OfPrimitiveArray, OfPrimitive, OfPrimitive, Int32, Int32, Int32,
            PrimitiveArray, 7, 4, Int32, 3, 1, 0, 0, 2, 9);

        var records = LoadFromBytes(stream);

        Assert.Equal(["when", "when", "colour", "desks", "power"], records.Select(record => record.Name));
        // The integer list arrives as the slots 3, 1, 0, 0 with a size of 2, so only 3 and 1 may
        // come back.
        Assert.Equal(
            [Evening, true, new[] { 0.25f, 1f }, new List<int> { 3, 1 }, 0.5f], records.Select(record => record.Data));
        Assert.All(records, record => Assert.Equal(SaveTag.Prestige, record.Tag));
    }

    /// <summary>Renaming a saved property, or changing its type, would silently cost every player its value.</summary>
    [Theory]
    [InlineData("money", "Amount:Double:city PermanentAmount:Double LifeTimeEarnings:Double")]
    [InlineData("gems", "Amount:Double:city PermanentAmount:Double LifeTimeEarnings:Double")]
    [InlineData("prestige", "Level:Int32")]
    [InlineData("bar", "Attended:Int32 BoughtCount:Int32 CurrentStandsOwned:Int32:city "
        + "CurrentQueueQueueCount:Int32:city PriceLevel:Int32:city ProcessingLevel:Int32:city")]
    [InlineData("cashiers", "StandLevels:List`1:city")]
    [InlineData("parking", "Level:Int32:city ProcessingLevel:Int32:city")]
    [InlineData("stats", "VendingMoneyCollected:Int32 TimePlayed:Double ClubbersCount:Double Rated:Boolean")]
    [InlineData("quests", "CurrentQuestId:Int32 QuestStartValue:Double")]
    [InlineData("adCampaign", "EndTime:DateTime AdCounter:Int32 LastRewardTime:DateTime")]
    [InlineData("floor0", "Owned:Boolean ColorSave:Single[] Power:Single")]
    [InlineData("epicService", "Level:Int32")]
    [InlineData("noAds", "BoughtCount:Int32")]
    public void EachAssetKeepsItsRecordsNamesKindsAndTags(string saveName, string expected)
    {
        using var game = new HeadlessGame().Open(Stages.TutorialDone);

        // A record's name is the asset's save name and the property's name, joined by an
        // underscore and split at the first one. A Double stored as money_Amount with the Prestige
        // tag becomes "Amount:Double:city"; records with another tag get no suffix.
        var stored =
            from record in ReadStoredSet() ?? []
            let name = record.Name?.Split('_', 2) ?? []
            where name[0] == saveName
            select $"{name[1]}:{record.Data?.GetType().Name}{(record.Tag == SaveTag.Prestige ? ":city" : "")}";

        // Whole sequences are compared, so a missing, additional or reordered record fails as well
        // as a renamed one.
        Assert.Equal(expected.Split(' '), stored);
    }

    /// <summary>A header, the fields each in the width of its type, and the end.</summary>
    private static byte[] Stream(params object[] fields)
    {
        // The cast to dynamic picks the Write overload by the runtime type of the field: a byte
        // takes one byte, an int four, a long or double eight, and a string gets its length in
        // front. A literal of the wrong type therefore changes the layout without any compile
        // error.
        var bytes = new MemoryStream();
        var output = new BinaryWriter(bytes);
        foreach (var field in (object[])[Header, 1, -1, 1, 0, .. fields, End])
            output.Write((dynamic)field);
        return bytes.ToArray();
    }
}
