namespace Glowmere.Engine.Platform.Ads;

/// <summary>The two services from which a host can get rewarded videos.</summary>
public sealed record AdServices(IMediationSdk Mediation, IVideoNetworkSdk VideoNetwork)
{
    /// <summary>Services that touch no network: each takes its videos from a source on this machine.</summary>
    public static AdServices Local(IAdSource mediation, IAdSource videoNetwork) =>
        new(new LocalMediation(mediation), new LocalVideoNetwork(videoNetwork));
}
