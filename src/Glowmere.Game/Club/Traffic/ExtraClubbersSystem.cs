using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Club.Traffic;

/// <summary>
/// The city's side of the bus offer: the bus drives up, lets its guests out if it is taken, and leaves.
/// </summary>
public sealed class ExtraClubbersSystem : Singleton<ExtraClubbersSystem>
{
    private const float QuickestGuest = 0.3f;
    private const float SlowestGuest = 0.7f;
    private const float ShortestFarewell = 0.5f;
    private const float LongestFarewell = 1;

    public required BusRewardedOffer extraClubbersOffer;
    public required Template<Bus> busTemplate;
    public required Route busRoute1;
    public required Route busRoute2;

    private bool _leaving;

    public bool CanStartBus => _currentBus is null;

    private Bus? _currentBus
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>Ends when the bus stands at its stop.</summary>
    public IEnumerator<Wait> BusRoutine()
    {
        var bus = _currentBus = busTemplate.Spawn();
        bus.Node.Position = busRoute1.RoutePoints[0];
        bus.MoveTo(busRoute1.RoutePoints);
        yield return Wait.While(() => bus.IsMoving);
    }

    public void OnGrantOffer() => Run(LetGuestsOut((int)extraClubbersOffer.Amount));

    public void OnDeclineOffer() => Depart();

    protected override void OnWake()
    {
        base.OnWake();
        extraClubbersOffer.OnGrantOffer += OnGrantOffer;
        extraClubbersOffer.OnDeclineOffer += OnDeclineOffer;
    }

    protected override void OnDestroyed()
    {
        extraClubbersOffer.OnGrantOffer -= OnGrantOffer;
        extraClubbersOffer.OnDeclineOffer -= OnDeclineOffer;
    }

    private IEnumerator<Wait> LetGuestsOut(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(Rng.Range(QuickestGuest, SlowestGuest));
            _currentBus?.SpawnClubber();
        }

        Depart();
    }

    // There is no bus when the answer to an offer comes after a move to the next city.
    private void Depart()
    {
        if (!_leaving && _currentBus is { } bus)
            Run(BusLeaveRoutine(bus));
    }

    private IEnumerator<Wait> BusLeaveRoutine(Bus bus)
    {
        _leaving = true;
        yield return Wait.Seconds(Rng.Range(ShortestFarewell, LongestFarewell));
        bus.MoveTo(busRoute2.RoutePoints);
        yield return Wait.While(() => bus.IsMoving);

        extraClubbersOffer.DeactivateBus();
        bus.Node.Destroy();
        _leaving = false;
    }
}
