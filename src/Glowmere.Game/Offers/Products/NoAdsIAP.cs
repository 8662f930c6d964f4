using Glowmere.Game.Offers.Rewards;

namespace Glowmere.Game.Offers.Products;

/// <summary>The product that stands in for every video.</summary>
public sealed class NoAdsIAP : IAP
{
    public required Term title;
    public required Term desc;
    public required Sprite icon;

    protected override void Bought()
    {
        base.Bought();
        PanelReward.Instance?.Show(new PanelReward.RewardInfo(title.Text, desc.Text, icon, null));
    }
}
