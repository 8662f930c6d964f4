namespace Glowmere.Engine.Ui.Flow;

public enum Visibility
{
    Hidden,
    Showing,
    Visible,
    Hiding,
}

/// <summary>
/// A widget that comes and goes with an animation, in unscaled time. What it holds wakes with its scene, is inactive
/// while it is hidden and takes no input while it hides.
/// </summary>
public class View : Widget
{
    private const float ShowSeconds = 0.3f;
    private const float HideSeconds = 0.18f;

    private readonly List<(Widget Part, Entrance Entrance)> parts = [];
    private float shown;

    public View(Entrance? entrance = null)
    {
        Add(new Driver(this));
        if (entrance is not null)
            Animate(this, entrance.Value);
    }

    /// <summary>It has begun to hide, whatever sent it away.</summary>
    public event Action? Leaving;

    /// <summary>Hidden at first, unless it is shown before its scene loads.</summary>
    public Visibility Visibility { get; private set; }

    /// <summary>Fully shown.</summary>
    public bool IsVisible => Visibility == Visibility.Visible;

    public bool IsHidingOrHidden => Visibility is Visibility.Hiding or Visibility.Hidden;

    protected override bool RefusesInput => IsHidingOrHidden;

    /// <summary>Gives one of the view's parts an entrance of its own, and hands the part back.</summary>
    public T Animate<T>(T part, Entrance entrance) where T : Widget
    {
        parts.Add((part, entrance));
        return part;
    }

    public void Show(bool instant = false)
    {
        Visibility = Visibility.Showing;
        SetShown(instant ? 1 : shown);
        SetActive(true);
    }

    public void Hide(bool instant = false)
    {
        if (Visibility == Visibility.Hidden)
            return;

        var wasStaying = Visibility != Visibility.Hiding;
        Visibility = Visibility.Hiding;
        SetShown(instant || !IsActive ? 0 : shown);
        if (wasStaying)
            Leaving?.Invoke();
    }

    private void SetShown(float value)
    {
        shown = Math.Clamp(value, 0, 1);
        foreach (var (part, entrance) in parts)
            entrance.Pose(part, shown);

        if (Visibility == Visibility.Showing && shown == 1)
            Visibility = Visibility.Visible;
        if (Visibility == Visibility.Hiding && shown == 0)
        {
            Visibility = Visibility.Hidden;
            SetActive(false);
        }
    }

    private sealed class Driver(View view) : Component
    {
        protected override void OnWake()
        {
            if (view.Visibility != Visibility.Hidden)
                return;

            view.SetActive(false);
            view.WakeWhileInactive();
        }

        protected override void OnLateStep()
        {
            if (view.Visibility == Visibility.Showing)
                view.SetShown(view.shown + Time.UnscaledDelta / ShowSeconds);
            else if (view.Visibility == Visibility.Hiding)
                view.SetShown(view.shown - Time.UnscaledDelta / HideSeconds);
        }
    }
}
