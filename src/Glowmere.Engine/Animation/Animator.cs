namespace Glowmere.Engine.Animation;

/// <summary>
/// Plays a controller's clips on nodes, blending from one to the next. Time and events run on screen or off.
/// Disabled, it leaves the nodes as they stand, and blends on from there when it is enabled again.
/// </summary>
public sealed class Animator(AnimatorController controller, IReadOnlyList<Node> joints) : Listed<Animator>
{
    private const int MostLayers = 3;
    private const float ResumeBlend = 0.3f;

    /// <summary>
    /// The frames for which a trigger waits for its way to open: a walk may end a frame after the cue.
    /// </summary>
    private const int TriggerPatience = 3;

    private readonly Armature armature = new(joints);
    private readonly Layer[] layers = new Layer[MostLayers];
    private readonly List<AnimatorParameter> triggers = [];
    private readonly List<(AnimatorParameter Parameter, float Value)> values = [];
    private int layerCount;
    private int triggerFramesLeft;
    private float resumeLeft;
    private bool flagsChanged;
    private bool poseIsStale;

    /// <summary>Raised for each event of the current clip; the nodes are posed by then.</summary>
    public event Action<ClipEvent>? EventReached;

    /// <summary>The nodes are posed only when someone asks, as a <see cref="Skin"/> does when it is drawn.</summary>
    public bool PosesOnDemand { get; init; }

    /// <summary>A joint that can hold things. While it has an active child, the nodes are posed every frame.</summary>
    public Node? Grip { get; init; }

    /// <summary>How large the nodes' figure is against the one that the clips were written for.</summary>
    public float ShiftScale { get; init; } = 1;

    /// <summary>It takes no notice of the time scale.</summary>
    public bool RunsInRealTime { get; set; }

    public AnimatorState State => layerCount > 0 ? layers[layerCount - 1].State : controller.Initial;

    public void SetTrigger(AnimatorParameter trigger)
    {
        triggers.Add(trigger);
        triggerFramesLeft = TriggerPatience;
    }

    public void SetBool(AnimatorParameter flag, bool value)
    {
        SetFloat(flag, value ? 1 : 0);
        flagsChanged = true;
    }

    public void SetFloat(AnimatorParameter number, float value)
    {
        var index = IndexOf(number);
        if (index < 0)
            values.Add((number, value));
        else
            values[index] = (number, value);
        for (var i = 0; i < layerCount; i++)
            layers[i].Rate = RateOf(layers[i].State);
    }

    /// <summary>Back to the first state, with every parameter cleared.</summary>
    public void Rewind()
    {
        (layerCount, resumeLeft) = (0, 0);
        triggers.Clear();
        values.Clear();
        Enter(controller.Initial, 0);
    }

    /// <summary>Brings the nodes up to date.</summary>
    public void Pose()
    {
        if (!poseIsStale)
            return;

        poseIsStale = false;
        for (var i = 0; i < layerCount; i++)
        {
            var weight = i == 0 ? 1 : Ease.InOutSine.At(layers[i].Weight);
            armature.Lay(layers[i].State.Clip, layers[i].Seconds, weight, ShiftScale);
        }

        if (resumeLeft > 0)
            armature.LayHeld(Ease.InOutSine.At(resumeLeft / ResumeBlend));
        armature.Write();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Current.Use<AnimationSystem>();
        if (layerCount == 0)
            Enter(controller.Initial, 0);
        if (resumeLeft > 0)
            armature.Hold();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // An object that is put away starts afresh, so a pooled one never comes back in the middle of a move.
        if (Node.IsActive)
            resumeLeft = ResumeBlend;
        else
            Rewind();
    }

    internal void Advance(float seconds)
    {
        TakeTransitions();
        resumeLeft -= MathF.Min(resumeLeft, seconds);
        for (var i = 0; i < layerCount; i++)
        {
            ref var layer = ref layers[i];
            layer.Before = layer.Seconds;
            layer.Seconds += seconds * layer.Rate;
            layer.Weight = layer.Blend > 0 ? MathF.Min(1, layer.Weight + seconds / layer.Blend) : 1;
        }

        var top = layers[layerCount - 1];
        if (top.Weight >= 1 && layerCount > 1)
            (layers[0], layerCount) = (top, 1);

        poseIsStale = true;
        if (!PosesOnDemand || HoldsSomething())
            Pose();

        RaiseEvents(top);
        if (IsLive && top.State.Then is { } next && top.Seconds >= top.State.Clip.Seconds)
            Enter(next, Transition.UsualBlend);
    }

    private void TakeTransitions()
    {
        if (triggerFramesLeft > 0)
            TakeTriggers();

        // A change of state may open the next way at once: from a seat to standing, from standing to a walk.
        for (var hops = 0; flagsChanged && hops < MostLayers; hops++)
        {
            flagsChanged = false;
            Follow(null);
        }
    }

    /// <summary>A trigger that is taken makes the older ones void.</summary>
    private void TakeTriggers()
    {
        var spent = 0;
        for (var i = 0; i < triggers.Count; i++)
        {
            if (Follow(triggers[i]))
                spent = i + 1;
        }

        triggers.RemoveRange(0, --triggerFramesLeft > 0 ? spent : triggers.Count);
    }

    private bool Follow(AnimatorParameter? trigger)
    {
        var state = State;
        for (var i = 0; i < controller.Transitions.Count; i++)
        {
            var way = controller.Transitions[i];
            if (way.On != trigger || (trigger is null && way.To == state))
                continue;
            if (way.From.Length > 0 && Array.IndexOf(way.From, state) < 0)
                continue;
            if (way.While is var (flag, wanted) && ValueOf(flag) != 0 != wanted)
                continue;

            Enter(way.To, way.Blend);
            return true;
        }

        return false;
    }

    private void Enter(AnimatorState state, float blend)
    {
        if (layerCount == MostLayers)
            Array.Copy(layers, 1, layers, 0, --layerCount);

        layers[layerCount++] = new Layer { State = state, Blend = blend, Rate = RateOf(state) };
        flagsChanged = poseIsStale = true;
    }

    private void RaiseEvents(in Layer layer)
    {
        var clip = layer.State.Clip;
        foreach (var moment in clip.Events)
        {
            var before = layer.Before / clip.Seconds - moment.Phase;
            var now = layer.Seconds / clip.Seconds - moment.Phase;
            var round = clip.Loops ? Math.Ceiling(before) : 0;
            if (before > round || now <= round || !IsLive)
                continue;

            Pose();
            Guard.Run(EventReached, moment);
        }
    }

    private bool HoldsSomething()
    {
        for (var i = 0; i < Grip?.Children.Count; i++)
        {
            if (Grip.Children[i].IsActive)
                return true;
        }

        return false;
    }

    private float RateOf(AnimatorState state) => state.Pace is var (number, natural) ? ValueOf(number) / natural : 1;

    private float ValueOf(AnimatorParameter parameter) =>
        IndexOf(parameter) is >= 0 and var index ? values[index].Value : 0;

    private int IndexOf(AnimatorParameter parameter)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Parameter == parameter)
                return i;
        }

        return -1;
    }

    private struct Layer
    {
        public AnimatorState State;
        public double Before;
        public double Seconds;
        public float Rate;
        public float Blend;
        public float Weight;
    }
}
