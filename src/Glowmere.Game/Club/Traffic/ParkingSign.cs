namespace Glowmere.Game.Club.Traffic;

/// <summary>The sign that counts the free places.</summary>
public sealed class ParkingSign : Singleton<ParkingSign>
{
    public required WorldText text;
    public required Node tutorialConePoint;
    public required Node tutorialLockPoint;

    private int? shown;

    protected override void OnStep()
    {
        var free = Parking.Current.GetEmptyParkingSlotsCount();
        if (free != shown)
            (shown, text.Text) = (free, free.ToString("D3"));
    }
}
