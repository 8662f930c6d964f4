using Glowmere.Content.Models;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Models;

/// <summary>The lights outdoors that move or flash.</summary>
public static class Lights
{
    /// <summary>A shaft of light along +Z that fades as it goes.</summary>
    public static MeshRenderer Beam(Color color, float length, float spread)
    {
        var paint = Paint.Lit(color.WithAlpha(0)) with { Foot = color.WithAlpha(0.3f) };
        var shaft = MeshBuilder.Make(mesh => mesh.Rod(Vector3.Zero, Vector3.UnitZ * length, 0.25f, paint, 8, spread));
        return new MeshRenderer(shaft, new Material(Shader.Additive));
    }

    /// <summary>Hangs a mesh in the emission colour at the origin, and switches it every so many seconds.</summary>
    public static void Flash(this Stage stage, Mesh tubes, Color color, CCNeonFlash.SwitchMode mode, float seconds)
    {
        var node = stage.Mount(Vector3.Zero);
        node.Add(new MeshRenderer(tubes, new Material().Set(ShaderProperty.EmissionColor, color)));
        node.Add(new CCNeonFlash { MaxBright = color * 2, SwitchTime = seconds, SwitchModes = mode, MatId = 0 });
    }
}
