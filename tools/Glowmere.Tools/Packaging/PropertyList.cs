using System.Globalization;
using System.Security;
using System.Text;
using System.Xml.Linq;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// Apple's property lists in their XML form: dictionaries of strings, truth values, numbers and data, written as
/// Apple's own tools write them, keys in order and one tab for each level.
/// </summary>
public static class PropertyList
{
    private const string Head = """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">

        """;

    public static byte[] Write(IReadOnlyDictionary<string, object> root)
    {
        var text = new StringBuilder(Head);
        Value(text, root, 0);
        text.Append("</plist>\n");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    /// <summary>The dictionary at the root of a list, its values as <see cref="Write"/> takes them.</summary>
    public static Dictionary<string, object> Read(byte[] file)
    {
        using var stream = new MemoryStream(file);
        var root = XDocument.Load(stream).Root;
        return root?.Name == "plist" && root.Elements().SingleOrDefault() is { Name.LocalName: "dict" } dict
            ? (Dictionary<string, object>)Parse(dict)
            : throw new InvalidDataException("This is no property list of a dictionary.");
    }

    private static void Value(StringBuilder text, object value, int depth)
    {
        var indent = new string('\t', depth);
        switch (value)
        {
            case IReadOnlyDictionary<string, object> dict:
                text.Append(indent).Append("<dict>\n");
                foreach (var key in dict.Keys.Order(StringComparer.Ordinal))
                {
                    text.Append(indent).Append($"\t<key>{SecurityElement.Escape(key)}</key>\n");
                    Value(text, dict[key], depth + 1);
                }

                text.Append(indent).Append("</dict>\n");
                break;
            case bool truth:
                text.Append(indent).Append(truth ? "<true/>\n" : "<false/>\n");
                break;
            case byte[] data:
                text.Append(indent).Append($"<data>\n{indent}{Convert.ToBase64String(data)}\n{indent}</data>\n");
                break;
            case double real:
                text.Append(indent).Append($"<real>{real.ToString(CultureInfo.InvariantCulture)}</real>\n");
                break;
            case string words:
                text.Append(indent).Append($"<string>{SecurityElement.Escape(words)}</string>\n");
                break;
            default:
                throw new ArgumentException($"A property list holds no {value.GetType().Name}.", nameof(value));
        }
    }

    private static object Parse(XElement element) => element.Name.LocalName switch
    {
        "dict" => element.Elements("key").ToDictionary(key => key.Value,
            key => Parse(key.ElementsAfterSelf().FirstOrDefault()
                ?? throw new InvalidDataException($"The key {key.Value} has no value."))),
        "true" => true,
        "false" => false,
        "data" => Convert.FromBase64String(element.Value),
        "real" or "integer" => double.Parse(element.Value, CultureInfo.InvariantCulture),
        "string" => element.Value,
        var other => throw new InvalidDataException($"A property list holds no {other}."),
    };
}
