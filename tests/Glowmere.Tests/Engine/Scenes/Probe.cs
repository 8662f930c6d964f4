namespace Glowmere.Tests.Engine.Scenes;

/// <summary>Writes down every call that it gets, and does what a test asks at any of them.</summary>
internal sealed class Probe(string name, List<string> calls) : Singleton<Probe>
{
    public Dictionary<string, Action<Probe>> On { get; } = [];

    protected override void OnWake()
    {
        base.OnWake();
        Note("wake");
    }

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFixedStep() => Note("fixed");

    protected override void OnStep() => Note("step");

    protected override void OnLateStep() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPause() => Note("pause");

    protected override void OnResume() => Note("resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string call)
    {
        calls.Add($"{name} {call}".TrimStart());
        On.GetValueOrDefault(call)?.Invoke(this);
    }
}
