using Glowmere.Game.Foundation;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>
/// Shows the button of one product that is not bought yet, and another once it is. It must stay active while the
/// buttons are hidden with the display, or its routine would end.
/// </summary>
public sealed class SpecialOffers : Component
{
    public const string ShownBeforeKey = "special_offers";

    private const float PollSeconds = 1;

    public required IReadOnlyList<IAPButton> buttons;

    protected override void OnWake()
    {
        foreach (var offer in buttons)
            offer.button.SetActive(false);
    }

    protected override void OnStart() => Run(ShowOneAfterAnother());

    private IEnumerator<Wait> ShowOneAfterAnother()
    {
        var preferences = Host.Current.Preferences;
        while (buttons.Where(offer => offer.iap.BoughtCount <= 0).ToList() is [_, ..] unbought)
        {
            var chosen = unbought.RandomElement();
            if (!preferences.Has(ShownBeforeKey))
            {
                preferences.Set(ShownBeforeKey, 1);
                chosen = buttons[0];
            }

            chosen.button.SetActive(true);
            while (chosen.iap.BoughtCount <= 0)
                yield return Wait.Seconds(PollSeconds);
            chosen.button.SetActive(false);
        }
    }

    /// <summary>A product, and the button that offers it.</summary>
    public sealed record IAPButton(IAP iap, Node button);
}
