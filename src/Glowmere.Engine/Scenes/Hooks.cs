namespace Glowmere.Engine.Scenes;

/// <summary>The calls that a component can get; each is named after its method, less the "On".</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Wake = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Step = 1 << 4,
    LateStep = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    FocusLost = 1 << 10,
    Quit = 1 << 11,
}
