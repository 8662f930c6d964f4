using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Glowmere.Content.Balance.Sheets;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Balance;

/// <summary>Reads the balance files. A field that is unknown, missing or of the wrong kind is an error.</summary>
public static class BalanceFile
{
    private static readonly JsonSerializerOptions Sheets = Strict(BalanceSheets.Default);

    internal static T Read<T>(string file)
    {
        using var stream = Resources.Open($"Balance/{file}");
        return Read<T>(file, stream, Sheets);
    }

    /// <summary>Reads a file of a kind that <paramref name="kinds"/> knows, as strictly as the game's own.</summary>
    /// <exception cref="InvalidDataException">It names the file and the field.</exception>
    public static T Read<T>(string file, Stream json, IJsonTypeInfoResolver kinds) =>
        Read<T>(file, json, Strict(kinds));

    internal static InvalidDataException Fault(string file, string? field, string problem) =>
        new($"The balance file {file} is wrong at {field}: {problem}");

    private static T Read<T>(string file, Stream json, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)))
                ?? throw Fault(file, "$", "The file is empty.");
        }
        catch (JsonException exception)
        {
            throw Fault(file, exception.Path, exception.Message);
        }
    }

    /// <summary>Enums are written in words; each has a converter of its own, as a shared one would make code.</summary>
    private static JsonSerializerOptions Strict(IJsonTypeInfoResolver kinds) => new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { InWords<Gender>(), InWords<QuestSheet.Kind>(), InWords<QuestSheet.Purse>() },
        TypeInfoResolver = kinds,
    };

    private static JsonStringEnumConverter<T> InWords<T>()
        where T : struct, Enum => new(JsonNamingPolicy.CamelCase, allowIntegerValues: false);
}
