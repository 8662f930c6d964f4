using Glowmere.Game.Offers.Ads;

namespace Glowmere.Content.Startup;

/// <summary>The ad manager, with an adapter for each of the host's services.</summary>
public static class AdLayer
{
    public static Node Build(GameSettings settings)
    {
        var node = new Node("Ads");
        AdsBase[] adapters = Host.Current.Ads is not { } services ? [] :
        [
            node.Attach(new AdsMediation
            {
                sdk = services.Mediation,
                sdkKey = settings.MediationSdkKey,
                adUnitId = settings.RewardedAdUnitId,
            }),
            node.Attach(new AdsVideoNetwork { sdk = services.VideoNetwork, appId = settings.VideoNetworkAppId }),
        ];
        node.Add(new AdsManager { _ads = adapters });
        return node;
    }
}
