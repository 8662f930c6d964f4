using Glowmere.Game.Economy;
using Glowmere.Game.Offers.Rewards;

namespace Glowmere.Game.Offers.Products;

/// <summary>Hands out what the two VIP cards bring: gems, and levels of four epic upgrades.</summary>
public sealed class VIPOffersManager : Component
{
    // What each card gives is the card itself, as the rules describe it to the player, and no balance of ours.
    private const int CardGems = 500;
    private const int CardProGems = 2500;
    private const int CardProLevels = 5;

    private static readonly Term CardTitle = new("Reward_VipCard");
    private static readonly Term CardProTitle = new("Reward_VipCardPro");

    public required IAP cardIAP;
    public required IAP cardProIAP;
    public required Currency gems;
    public required Sprite gemsRewardSprite;
    public required EpicUpgrade cardUpgarde1, cardUpgarde2, cardUpgarde3, cardUpgarde4;
    public required EpicUpgrade proUpgrade1, proUpgrade2, proUpgrade3, proUpgrade4;

    public Contents Card => new(CardGems, [(cardUpgarde1, 3), (cardUpgarde2, 3), (cardUpgarde3, 2), (cardUpgarde4, 2)]);

    public Contents CardPro => new(
        CardProGems,
        [.. new[] { proUpgrade1, proUpgrade2, proUpgrade3, proUpgrade4 }.Select(upgrade => (upgrade, CardProLevels))]);

    protected override void OnWake()
    {
        cardIAP.OnBought += CardOnBought;
        cardProIAP.OnBought += CardProOnBought;
    }

    protected override void OnDestroyed()
    {
        cardIAP.OnBought -= CardOnBought;
        cardProIAP.OnBought -= CardProOnBought;
    }

    private void CardOnBought() => Grant(CardTitle, "card", Card);

    private void CardProOnBought() => Grant(CardProTitle, "cardPro", CardPro);

    private void Grant(Term title, string itemId, Contents card)
    {
        gems.Add(card.Gems, "specialOffer", itemId);
        Announce(title, $"<size=+10><sprite=10></size> +{card.Gems}", gemsRewardSprite);
        foreach (var (upgrade, levels) in card.Upgrades)
        {
            upgrade.AddLevels(levels);
            Announce(title, $"{upgrade.Title} (+{levels})", upgrade.Icon);
        }
    }

    private static void Announce(Term title, string text, Sprite icon) =>
        PanelReward.Instance?.Show(new PanelReward.RewardInfo(title.Text, text, icon, null));

    /// <summary>What a card brings.</summary>
    public sealed record Contents(int Gems, IReadOnlyList<(EpicUpgrade Upgrade, int Levels)> Upgrades);
}
