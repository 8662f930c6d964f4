using Glowmere.Engine.Particles;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;

namespace Glowmere.Game.Club.Management;

/// <summary>Strolls between the office and the departments, and in time asks for a rating with hearts.</summary>
public sealed class Manager : Walker
{
    private const int NewClubGuests = 4;
    private const string NeverQueues = "The manager never stands in a queue.";

    private static readonly (float Min, float Max) FirstPause = (2, 5);
    private static readonly (float Min, float Max) Pause = (3, 7);
    private static readonly (float Min, float Max) HeartsInNewClub = (150, 200);
    private static readonly (float Min, float Max) HeartsLater = (42, 150);

    public required IReadOnlyList<ManagerCheckArea> managerCheckAreas;
    public required ManagerCheckArea officeArea;
    public required ParticleEmitter hearhStreamparticles;
    public required StatsSO stats;

    public override bool IsWaitingInQueue => throw new NotSupportedException(NeverQueues);

    public override void SetWaitingInQueue(bool waiting) => throw new NotSupportedException(NeverQueues);

    public void Tap()
    {
        if (!hearhStreamparticles.IsEmitting)
            return;

        hearhStreamparticles.Stop();
        ViewFlow.Send(UiEventConstants.RATE_US_SHOW);
    }

    protected override void OnEnabled()
    {
        Run(Stroll());
        Run(OfferRating());
    }

    private static Wait Between((float Min, float Max) seconds) => Wait.Seconds(Rng.Range(seconds.Min, seconds.Max));

    private IEnumerator<Wait> Stroll()
    {
        yield return Between(FirstPause);
        while (true)
        {
            var open = managerCheckAreas.Where(area => area.CanCheck).ToList();
            if (open.Count > 0)
                MoveTo(open.RandomElement().RandomPoint);
            yield return UntilArrived;
            yield return Between(Pause);

            MoveTo(officeArea.RandomPoint);
            yield return UntilArrived;
            yield return Between(Pause);
        }
    }

    private IEnumerator<Wait> OfferRating()
    {
        // The figure wakes before the save is loaded, when every club looks new.
        yield return Wait.Frame;
        yield return Between(stats.ClubbersCount < NewClubGuests ? HeartsInNewClub : HeartsLater);
        if (!stats.Rated)
            hearhStreamparticles.Play();
    }
}
