namespace Glowmere.Engine.Input;

/// <summary>
/// Fingers, wheel and keys. The host reports what happened whenever it likes; the game hears of it at the head of
/// the next frame, in order, so a press and release within one frame still count.
/// </summary>
public sealed class PlayerInput
{
    /// <summary>How far a finger may stray and still tap, as a share of the screen's height.</summary>
    private const float TapSlack = 0.012f;

    private readonly Queue<Report> reports = new();
    private readonly List<Finger> fingers = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];

    public static PlayerInput Current => World.Current.Input;

    public event Action<Finger>? FingerDown;

    /// <summary>Every frame, for every finger that touches.</summary>
    public event Action<Finger>? FingerUpdated;

    /// <summary>The finger was lifted or has expired.</summary>
    public event Action<Finger>? FingerUp;

    /// <summary>After <see cref="FingerUp"/>, for a finger that never strayed.</summary>
    public event Action<Finger>? Tapped;

    /// <summary>The wheel turned over the interface, by notches; positive is away from the player.</summary>
    public event Action<float>? Scrolled;

    /// <summary>Whether the interface takes the input at a screen point. The interface sets it.</summary>
    public Func<Vector2, bool> IsOverInterface { get; set; } = _ => false;

    /// <summary>Where the mouse is, pressed or not; absent outside the window.</summary>
    public Vector2? Pointer { get; private set; }

    public Pinch Pinch { get; } = new();

    public bool WentDown(Key key) => wentDown.Contains(key);

    /// <summary>As <see cref="WentDown"/>, and whoever asks later in the frame hears nothing of it.</summary>
    public bool Take(Key key) => wentDown.Remove(key);

    public bool IsHeld(Key key) => held.Contains(key);

    public void ReportPress(int finger, Vector2 position) => reports.Enqueue(new(ReportKind.Press, finger, position));

    public void ReportMove(int finger, Vector2 position) => reports.Enqueue(new(ReportKind.Move, finger, position));

    public void ReportRelease(int finger, Vector2 position) =>
        reports.Enqueue(new(ReportKind.Release, finger, position));

    public void ReportPointerLeft() => reports.Enqueue(new(ReportKind.PointerLeft));

    public void ReportWheel(float notches) => reports.Enqueue(new(ReportKind.Wheel, Value: new Vector2(notches)));

    public void ReportKey(Key key, bool down) =>
        reports.Enqueue(new(down ? ReportKind.KeyDown : ReportKind.KeyUp, (int)key));

    internal void Dispatch()
    {
        wentDown.Clear();
        foreach (var finger in fingers)
            finger.PreviousPosition = finger.Position;

        while (reports.TryDequeue(out var report))
            Apply(report);

        foreach (var finger in fingers)
            Guard.Run(FingerUpdated, finger);
        Pinch.Advance(fingers, Time.UnscaledDelta);
    }

    internal void LiftAll()
    {
        reports.Clear();
        held.Clear();
        while (fingers is [.., var finger])
        {
            finger.WasCancelled = true;
            Lift(finger);
        }
    }

    private void Apply(Report report)
    {
        var finger = FingerAt(report.Index);
        switch (report.Kind)
        {
            case ReportKind.Press when finger is null:
                Press(new Finger(report.Index, report.Value));
                break;
            case ReportKind.Move:
                Move(report.Index, finger, report.Value);
                break;
            case ReportKind.Release when finger is not null:
                Move(report.Index, finger, report.Value);
                if (finger.Position != finger.PreviousPosition)
                    Guard.Run(FingerUpdated, finger);
                Lift(finger);
                break;
            case ReportKind.PointerLeft:
                Pointer = null;
                break;
            case ReportKind.Wheel when Pointer is { } pointer && IsOverInterface(pointer):
                Guard.Run(Scrolled, report.Value.X);
                break;
            case ReportKind.Wheel:
                Pinch.TurnWheel(report.Value.X);
                break;
            case ReportKind.KeyDown when held.Add((Key)report.Index):
                wentDown.Add((Key)report.Index);
                break;
            case ReportKind.KeyUp:
                held.Remove((Key)report.Index);
                break;
        }
    }

    private void Press(Finger finger)
    {
        fingers.Add(finger);
        Move(finger.Index, finger, finger.Position);
        finger.StartedOverInterface = finger.IsOverInterface;
        Guard.Run(FingerDown, finger);
    }

    private void Move(int index, Finger? finger, Vector2 position)
    {
        if (index == Finger.Mouse)
            Pointer = position;
        if (finger is null)
            return;

        finger.Position = position;
        finger.IsOverInterface = IsOverInterface(position);
        var slack = TapSlack * Host.Current.Device.ScreenSize.Y;
        finger.HasDragged |= Vector2.Distance(position, finger.StartPosition) > slack;
    }

    private void Lift(Finger finger)
    {
        fingers.Remove(finger);
        Guard.Run(FingerUp, finger);
        if (!finger.HasDragged && !finger.WasCancelled)
            Guard.Run(Tapped, finger);
    }

    private Finger? FingerAt(int index)
    {
        foreach (var finger in fingers)
        {
            if (finger.Index == index)
                return finger;
        }

        return null;
    }

    private enum ReportKind
    {
        Press,
        Move,
        Release,
        PointerLeft,
        Wheel,
        KeyDown,
        KeyUp,
    }

    private readonly record struct Report(ReportKind Kind, int Index = 0, Vector2 Value = default);
}
