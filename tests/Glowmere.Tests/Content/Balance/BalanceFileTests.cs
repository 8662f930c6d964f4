/*
 * Feeds faulty JSON to BalanceFile.Read and expects a refusal that names both the file and the
 * field. The cases are a missing, an unknown, a wrongly typed, a null and a repeated field.
 */
using System.Text;
using System.Text.Json.Serialization;
using Glowmere.Content.Balance;

namespace Glowmere.Tests.Content.Balance;

public sealed partial class BalanceFileTests
{
    [Theory]
    [InlineData("""{ "rooms": [{ "name": "bar" }] }""", "seconds")]
    [InlineData("""{ "rooms": [{ "name": "bar", "seconds": 8, "secnods": 9 }] }""", "secnods")]
    [InlineData("""{ "rooms": [{ "name": "bar", "seconds": "8" }] }""", "rooms[0].seconds")]
    [InlineData("""{ "rooms": [{ "name": null, "seconds": 8 }] }""", "rooms[0].name")]
    [InlineData("""{ "rooms": [{ "name": "bar", "seconds": 8, "seconds": 9 }] }""", "seconds")]
    public void AWrongFileIsRefusedWithItsNameAndTheField(string json, string field)
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(json));

        var refusal = Assert.Throws<InvalidDataException>(
            () => BalanceFile.Read<Sheet>("rooms.json", stream, Rooms.Default));

        Assert.Contains("rooms.json", refusal.Message);
        // Case is ignored, so the message may use the JSON's "seconds" or the record's "Seconds".
        Assert.Contains(field, refusal.Message, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Name is not nullable and Seconds has no default, which the null and the missing case depend
    /// on.
    /// </summary>
    private sealed record Room(string Name, float Seconds);

    private sealed record Sheet(Room[] Rooms);

    [JsonSerializable(typeof(Sheet))]
    private sealed partial class Rooms : JsonSerializerContext;
}
