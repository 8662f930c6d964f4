namespace Glowmere.Game.Club.Props;

/// <summary>Flashes a neon sign: on and off, in three steps, or like one that is about to give up.</summary>
public sealed class CCNeonFlash : Component
{
    private const float EarliestStart = 0.07f;
    private const float LatestStart = 0.95f;
    private const int BrokenFlickers = 10;
    private const int BrokenHalfUntil = 20;
    private const int BrokenCycle = 51;

    public required Color MaxBright;
    public bool IsActive = true;
    public float SwitchTime = 0.1f;
    public SwitchMode SwitchModes;

    /// <summary>Which of the meshes on this node and below it flashes: the first is usually the sign's board.</summary>
    public int MatId = 1;

    private int mode;
    private int count;

    public enum SwitchMode
    {
        simple,
        multi,
        broken,
    }

    private Color Half => MaxBright * 0.5f;

    protected override void OnWake() => WallClockSeed.Apply();

    protected override void OnStart()
    {
        if (!IsActive)
            return;

        var material = Node.FindAll<MeshRenderer>().ElementAt(MatId).Material;
        var first = Rng.Range(EarliestStart, LatestStart);
        Every(SwitchTime, () => material.Set(ShaderProperty.EmissionColor, NextColor()), first);
    }

    private Color NextColor() => SwitchModes switch
    {
        SwitchMode.simple => Blink(),
        SwitchMode.multi => Climb(),
        _ => Sputter(),
    };

    private Color Blink()
    {
        mode = 1 - mode;
        return mode == 1 ? MaxBright : Color.Black;
    }

    private Color Climb()
    {
        mode = (mode + 1) % 3;
        return mode switch { 1 => Half, 2 => MaxBright, _ => Color.Black };
    }

    private Color Sputter()
    {
        var color = count switch { < BrokenFlickers => Climb(), < BrokenHalfUntil => Half, _ => MaxBright };
        count = (count + 1) % BrokenCycle;
        return color;
    }
}
