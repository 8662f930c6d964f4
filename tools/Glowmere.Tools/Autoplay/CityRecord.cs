using Glowmere.Content.Balance;

namespace Glowmere.Tools.Autoplay;

/// <summary>The measurements of one city. Income is what visits paid: no vending machine, no quest.</summary>
internal sealed class CityRecord(GameAssets assets, double began)
{
    private readonly int[] attended = [.. assets.Departments.Select(room => room.Attended)];
    private double lastUpdate = Time.Now;
    private double lastAffordable = Time.Now;
    private (double Paid, double Displayed) total;
    private (double Paid, double Displayed) reported;

    public double Seconds => lastUpdate - began;

    public double LongestWait { get; private set; }

    public double IncomeOverDisplayed => total.Paid / total.Displayed;

    /// <summary>Call it before buying, while the prices are still those that the guests paid.</summary>
    public void Update(bool canAffordAnything)
    {
        foreach (var (i, room) in assets.Departments.Index())
        {
            total.Paid += (room.Attended - attended[i]) * room.Price.Amount;
            attended[i] = room.Attended;
        }

        total.Displayed += assets.Stats.EarningsPerSec * (Time.Now - lastUpdate);
        lastUpdate = Time.Now;
        LongestWait = Math.Max(LongestWait, Time.Now - lastAffordable);
        if (canAffordAnything)
            lastAffordable = Time.Now;
    }

    /// <summary>The income over the displayed earnings since this was last asked.</summary>
    public double TakeRecentShare()
    {
        var share = (total.Paid - reported.Paid) / (total.Displayed - reported.Displayed);
        reported = total;
        return share;
    }
}
