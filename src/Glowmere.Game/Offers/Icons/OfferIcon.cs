using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Decides when an offer's button comes onto the display. Each new scene starts the offer afresh.</summary>
public abstract class OfferIcon : PassingButton
{
    protected abstract RewardedOffer Offer { get; }

    public override void Show()
    {
        Offer.ShowOffer();
        base.Show();
    }

    public override void Tap()
    {
        base.Tap();
        Offer.Show();
    }

    /// <summary>From one answer of the player's to the next offer.</summary>
    protected abstract IEnumerator<Wait> WaitForTurn();

    /// <summary>From the offer until the wait for the next may begin.</summary>
    protected virtual IEnumerator<Wait> WaitForAnswer()
    {
        yield return Wait.While(() => Offer.HasOffer);
        yield return Wait.Frame;
    }

    protected override void OnEnabled()
    {
        Restart();
        SceneLoader.SceneLoaded.Add(Restart);
    }

    protected override void OnDisabled() => SceneLoader.SceneLoaded.Remove(Restart);

    private void Restart()
    {
        StopRoutines();
        Hide();
        Run(OfferRoutine());
    }

    private IEnumerator<Wait> OfferRoutine()
    {
        Offer.ResetTimer();
        DisableLayout();
        while (true)
        {
            yield return Wait.For(WaitForTurn());
            Show();
            yield return Wait.For(WaitForAnswer());
        }
    }
}
