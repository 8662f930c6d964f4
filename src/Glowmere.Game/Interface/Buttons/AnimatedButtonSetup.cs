using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;
using Glowmere.Game.Offers.Ads;
using Glowmere.Game.Offers.Products;
using static Glowmere.Game.Interface.Buttons.AnimationPresets;

namespace Glowmere.Game.Interface.Buttons;

/// <summary>
/// A buy button's look, which says whether a press will succeed, and its answer when one did or did not.
/// </summary>
public sealed class AnimatedButtonSetup : Component
{
    private static readonly Term WatchAd = new("General_WatchAd");
    private static readonly Term LoadingAd = new("General_LoadingAd");
    private static readonly Term Claim = new("General_Claim");

    public required Surface active;
    public required Surface inactive;
    public required Button button;
    public FixedButton? fixedButton;
    public bool changeClickAnims = true;

    /// <summary>The button pays out through a video: its look and its text follow whether there is one.</summary>
    public bool videoAdButton;
    public Label? buttonText;
    public IAP? noAdsIAP;

    private bool? _lastActive;
    private Term? shownTerm;

    public bool IsActive => _lastActive == true;

    public void Setup(bool isActive)
    {
        if (isActive == _lastActive)
            return;

        _lastActive = isActive;
        button.Surface = isActive ? active : inactive;
        if (changeClickAnims)
        {
            button.ClickAnimation = isActive
                ? Load(ButtonClickPresetCategory, ButtonClickPresetName)
                : Load(ButtonWrongPresetCategory, ButtonWrongPresetName);
        }
    }

    public void PlayYes()
    {
        VibrationsManager.Instance?.SimpleTouch();
        Squash(button);
    }

    public void PlayNo()
    {
        VibrationsManager.Instance?.Wrong();
        fixedButton?.Stop();
        Shake(button);
    }

    /// <summary>Plays the answer to a purchase, and hands its result on.</summary>
    public bool Answer(bool bought, Burst particles)
    {
        if (bought)
        {
            particles.Play();
            PlayYes();
        }
        else
        {
            PlayNo();
        }

        return bought;
    }

    // A panel higher up the tree may have set the look before this wakes.
    protected override void OnWake() => Setup(_lastActive ?? true);

    protected override void OnEnabled()
    {
        button.Loops = IsActive;
        shownTerm = null;
        FollowVideos();
    }

    protected override void OnStep() => FollowVideos();

    private void FollowVideos()
    {
        if (!videoAdButton)
            return;

        var term = noAdsIAP is { Owned: true } ? Claim : AdsManager.Current.CanShowRewarded() ? WatchAd : LoadingAd;
        Setup(term != LoadingAd);
        if (term == shownTerm)
            return;

        shownTerm = term;
        buttonText?.Text = term == Claim ? term.Text : "<sprite=11>" + term.Text;
    }
}
