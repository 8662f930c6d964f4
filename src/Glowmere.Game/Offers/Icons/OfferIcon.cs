using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Decides when an offer's button comes onto the display. Each new scene starts the offer afresh.</summary>
public abstract class OfferIcon : Component
{
    public required View offerButtonView;

    /// <summary>The button's place among the others.</summary>
    public required Widget layoutElement;

    private Routine leavingLayout;

    protected abstract RewardedOffer Offer { get; }

    /// <summary>How long a hidden button keeps its place.</summary>
    protected virtual float LayoutSeconds => 1;

    public virtual void Show()
    {
        Offer.ShowOffer();
        layoutElement.IgnoresLayout = false;
        offerButtonView.Show();
        leavingLayout.Stop();
    }

    public void Hide()
    {
        offerButtonView.Hide();
        leavingLayout.Stop();
        leavingLayout = After(LayoutSeconds, DisableLayout);
    }

    public void DisableLayout() => layoutElement.IgnoresLayout = true;

    public void Tap()
    {
        Hide();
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
