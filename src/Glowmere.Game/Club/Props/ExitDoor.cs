using Glowmere.Engine.Physics;

namespace Glowmere.Game.Club.Props;

/// <summary>Slides its leaves open while anyone stands in the trigger on its node.</summary>
public sealed class ExitDoor : Component
{
    public required IReadOnlyList<GlassDoor> doors;

    private bool _open;

    protected override void OnWake() => Node.Require<TriggerVolume>().Stayed += () => _open = true;

    protected override void OnFixedStep()
    {
        for (var i = 0; i < doors.Count; i++)
        {
            if (_open)
                doors[i].Open();
            else
                doors[i].Close();
        }

        _open = false;
    }
}
