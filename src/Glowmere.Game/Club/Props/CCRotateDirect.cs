using Glowmere.Engine.Animation;

namespace Glowmere.Game.Club.Props;

/// <summary>Keeps a prop turning, by a clip on its node or by itself.</summary>
public sealed class CCRotateDirect : Component
{
    public ExMode ExModes;
    public bool IsInverse;
    public string Default = "";
    public string Inverse = "";

    /// <summary>Degrees a second.</summary>
    public float Speed = 10;

    public enum ExMode
    {
        animation,
        script,
    }

    protected override void OnStart()
    {
        if (ExModes == ExMode.animation)
            Node.Require<ClipPlayer>().Play(IsInverse ? Inverse : Default);
    }

    protected override void OnStep()
    {
        if (ExModes == ExMode.script)
            Node.Turn(Speed * Time.Delta);
    }
}
