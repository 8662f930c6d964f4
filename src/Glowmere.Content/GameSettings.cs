namespace Glowmere.Content;

/// <summary>What differs from one build or start of the game to the next.</summary>
public sealed record GameSettings
{
    /// <summary>Whether the development aids are on.</summary>
    public bool DevMode { get; init; }

    public string SupportAddress { get; init; } = "support@glowmere.example";

    public string ApplicationId { get; init; } = "com.glowmere.game";

    /// <summary>The ad mediation service's key: 86 characters of base64url. The house spot needs none.</summary>
    public string MediationSdkKey { get; init; } = "";

    /// <summary>The mediation service's rewarded ad unit: 16 hexadecimal digits.</summary>
    public string RewardedAdUnitId { get; init; } = "";

    /// <summary>The game's identifier at the video network: 7 decimal digits.</summary>
    public string VideoNetworkAppId { get; init; } = "";
}
