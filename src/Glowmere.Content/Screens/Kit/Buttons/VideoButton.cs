using Glowmere.Game.Offers.Products;

namespace Glowmere.Content.Screens.Kit.Buttons;

/// <summary>The button that pays for a video, and says whether there is one to watch.</summary>
internal static class VideoButton
{
    public static BuyButton Build(IAP noAds)
    {
        var button = new BuyButton { Width = null, Grow = 1.6f, IsLarge = true };
        (button.Look.videoAdButton, button.Look.buttonText, button.Look.noAdsIAP) = (true, button.Label, noAds);
        return button;
    }
}
