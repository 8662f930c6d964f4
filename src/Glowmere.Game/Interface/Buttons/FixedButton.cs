using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;

namespace Glowmere.Game.Interface.Buttons;

/// <summary>Repeats an action for as long as a button is held.</summary>
public sealed class FixedButton : Component
{
    public required Button button;

    /// <summary>From the seconds held to a factor of <see cref="intervalTime"/>.</summary>
    public required Func<float, float> intervalCurve;

    public float intervalTime = 0.25f;
    public Action? onHold;

    private bool _firstDone;
    private double _lastEvent;
    private double _pointerDownTime;

    public bool Pressed { get; private set; }

    public void Stop() => Pressed = false;

    protected override void OnWake()
    {
        button.PointerUp += OnPointerUp;
        button.PointerDown += OnPointerDown;
    }

    protected override void OnStep()
    {
        if (!Pressed || !button.IsInteractive)
            return;

        if (!_firstDone || Time.Now >= _lastEvent + intervalCurve((float)(Time.Now - _pointerDownTime)) * intervalTime)
            Repeat();
    }

    protected override void OnDisabled() => Stop();

    private void OnPointerDown() => (_firstDone, Pressed, _pointerDownTime) = (false, true, Time.Now);

    private void OnPointerUp(PressEnd end)
    {
        // A click can be over within one frame.
        if (Pressed && !_firstDone && end == PressEnd.Clicked)
            Repeat();
        Stop();
    }

    private void Repeat()
    {
        (_lastEvent, _firstDone) = (Time.Now, true);
        onHold?.Invoke();
    }
}
