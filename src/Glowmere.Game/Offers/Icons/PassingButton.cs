using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Brings a button onto the display and takes it away. Its neighbours close up once it is gone.</summary>
public abstract class PassingButton : Component
{
    public required View offerButtonView;

    /// <summary>The button's place among the others.</summary>
    public required Widget layoutElement;

    private Routine leavingLayout;

    /// <summary>How long a hidden button keeps its place.</summary>
    protected virtual float LayoutSeconds => 1;

    public virtual void Show()
    {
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

    public virtual void Tap() => Hide();
}
