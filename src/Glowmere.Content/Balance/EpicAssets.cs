/*
 * Turns epic.json into the epic upgrades, each with a price in gems and a highest level. The
 * constructor reads the sheet, loads the upgrades into the current world one after another through
 * a local function, and then lists them in that same order. The gems currency has to exist first,
 * because each cost refers to it.
 */
using Glowmere.Game.Economy;

namespace Glowmere.Content.Balance;

/// <summary>The nine epic upgrades.</summary>
public sealed class EpicAssets
{
    internal EpicAssets(Currency gems)
    {
        var sheet = Sheet.Read();
        // The property's name becomes part of the data: Service gives the save name epicService
        // and the terms Epic_Service and Epic_Service_About. Renaming a property changes these
        // too, while the icon is spelled out separately.
        Service = Load(nameof(Service), "epic-service", sheet.Service);
        Walking = Load(nameof(Walking), "epic-walking", sheet.Walking);
        Group = Load(nameof(Group), "epic-group", sheet.Group);
        Vending = Load(nameof(Vending), "epic-vending", sheet.Vending);
        CampaignTime = Load(nameof(CampaignTime), "epic-campaign-time", sheet.CampaignTime);
        CampaignCap = Load(nameof(CampaignCap), "epic-campaign-cap", sheet.CampaignCap);
        OfferTime = Load(nameof(OfferTime), "epic-offer-time", sheet.OfferTime);
        Bus = Load(nameof(Bus), "epic-bus", sheet.Bus);
        Vip = Load(nameof(Vip), "epic-vip", sheet.Vip);
        // The list takes the references held at this moment, so it has to come after the loads
        // above. An upgrade added to the class must be added here as well to be listed.
        List = new EpicUpgradesList
        {
            epicUpgrades = [Service, Walking, Group, Vending, CampaignTime, CampaignCap, OfferTime, Bus, Vip],
        };

        EpicUpgrade Load(string name, string icon, Entry entry) => World.Current.Load(new EpicUpgrade
        {
            saveName = $"epic{name}",
            cost = new Cost(gems, entry.Gems),
            maxLevel = entry.MaxLevel,
            icon = new Sprite(icon),
            titleString = new Term($"Epic_{name}"),
            descriptionString = new Term($"Epic_{name}_About"),
        });
    }

    public EpicUpgrade Service { get; }

    public EpicUpgrade Walking { get; }

    public EpicUpgrade Group { get; }

    public EpicUpgrade Vending { get; }

    public EpicUpgrade CampaignTime { get; }

    public EpicUpgrade CampaignCap { get; }

    public EpicUpgrade OfferTime { get; }

    public EpicUpgrade Bus { get; }

    public EpicUpgrade Vip { get; }

    public EpicUpgradesList List { get; }

    internal sealed record Entry(double Gems, int MaxLevel);

    internal sealed record Sheet(
        Entry Service,
        Entry Walking,
        Entry Group,
        Entry Vending,
        Entry CampaignTime,
        Entry CampaignCap,
        Entry OfferTime,
        Entry Bus,
        Entry Vip)
    {
        public static Sheet Read() => BalanceFile.Read<Sheet>("epic.json");
    }
}
