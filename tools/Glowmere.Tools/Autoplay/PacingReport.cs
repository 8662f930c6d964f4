using System.Text.Json;

namespace Glowmere.Tools.Autoplay;

/// <summary>
/// How a playthrough went, in minutes of game time. The lists have one entry for each city played. Of the diary's
/// looks: the share in which the car park was full, and how many each part held the club back in.
/// </summary>
public sealed record PacingReport(
    IReadOnlyList<double> CityMinutes,
    double? SecondDepartmentMinutes,
    IReadOnlyList<double> LongestWaitMinutes,
    IReadOnlyList<double> IncomeOverDisplayed,
    int QuestsClaimed,
    int QuestsTotal,
    int Errors,
    double TutorialMinutes,
    double CarParkFull,
    IReadOnlyDictionary<string, int> HeldBack)
{
    private static readonly JsonSerializerOptions Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
