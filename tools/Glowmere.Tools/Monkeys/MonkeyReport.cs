using System.Text.Json;

namespace Glowmere.Tools.Monkeys;

/// <summary>What came of random play.</summary>
/// <param name="Stuck">The games that could not be played on afterwards.</param>
/// <param name="Buttons">The different buttons that were pressed.</param>
/// <param name="Screens">The nodes of the flow that were reached.</param>
public sealed record MonkeyReport(int Actions, int Errors, int Stuck, int Buttons, IReadOnlyCollection<string> Screens)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
