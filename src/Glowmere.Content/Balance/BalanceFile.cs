using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glowmere.Content.Balance;

/// <summary>Reads the balance files. A field that is unknown, missing or of the wrong kind is an error.</summary>
public static class BalanceFile
{
    private static readonly JsonSerializerOptions Strict = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public static T Read<T>(string file)
    {
        using var stream = Resources.Open($"Balance/{file}");
        return Read<T>(file, stream);
    }

    /// <exception cref="InvalidDataException">It names the file and the field.</exception>
    public static T Read<T>(string file, Stream json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw Fault(file, "$", "The file is empty.");
        }
        catch (JsonException exception)
        {
            throw Fault(file, exception.Path, exception.Message);
        }
    }

    internal static InvalidDataException Fault(string file, string? field, string problem) =>
        new($"The balance file {file} is wrong at {field}: {problem}");
}
