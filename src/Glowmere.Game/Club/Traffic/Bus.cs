namespace Glowmere.Game.Club.Traffic;

/// <summary>The bus that brings extra guests during an offer.</summary>
public sealed class Bus : Vehicle
{
    public required Node spawnPosition;

    public void SpawnClubber() => guestPool.LetOut(spawnPosition);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartBouncing();
    }
}
