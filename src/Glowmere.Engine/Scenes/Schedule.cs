namespace Glowmere.Engine.Scenes;

/// <summary>Who gets which call in a frame. A component that was switched off drops out when it is next met.</summary>
internal sealed class Schedule
{
    private readonly List<Component> newcomers = [];
    private readonly List<Component> fixedSteps = [];
    private readonly List<Component> steps = [];
    private readonly List<Component> lateSteps = [];

    public void Admit(Component component)
    {
        if (!component.HasStarted && (component.Overridden & Hooks.Start) != 0)
        {
            Enlist(component, Hooks.Start);
            return;
        }

        Enlist(component, Hooks.FixedStep);
        Enlist(component, Hooks.Step);
        Enlist(component, Hooks.LateStep);
    }

    public void StartNewcomers()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            component.Scheduled &= ~Hooks.Start;
            if (!component.IsLive)
                continue;

            component.HasStarted = true;
            component.Call(Hooks.Start);
            Admit(component);
        }

        newcomers.Clear();
    }

    public void Run(Hooks hook)
    {
        StartNewcomers();

        var list = ListOf(hook);
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.Scheduled &= ~hook;
                continue;
            }

            if (kept != i)
                list[kept] = component;
            kept++;
            component.Call(hook);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private void Enlist(Component component, Hooks hook)
    {
        if ((component.Overridden & ~component.Scheduled & hook) == 0)
            return;

        component.Scheduled |= hook;
        ListOf(hook).Add(component);
    }

    private List<Component> ListOf(Hooks hook) => hook switch
    {
        Hooks.Start => newcomers,
        Hooks.FixedStep => fixedSteps,
        Hooks.Step => steps,
        _ => lateSteps,
    };
}
