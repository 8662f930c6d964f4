using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Streets;

/// <summary>
/// The head of a stair or a lift: the door, facing -Z, at which guests come up from below and go down.
/// </summary>
internal static class Kiosk
{
    private const float Width = 2.8f;
    private const float Front = -1.5f;
    private const float Back = 2.4f;
    private const float DoorWidth = 2;

    /// <summary>Z of the top step, far enough in that nobody is seen to come or go there.</summary>
    private const float Landing = -0.5f;

    /// <summary>Builds it, and answers its top step.</summary>
    public static Node Build(Stage stage, CityColors colors, Color sign, string term)
    {
        var mesh = stage.Mesh;
        Vector2[] side = [new(Front, 0), new(Front, 3.2f), new(0.2f, 3.2f), new(Back, 0.9f), new(Back, 0)];
        mesh.Profile(Vector3.Zero, side, Width, new Paint(Palette.Cyan.Shade(0.45f), 0.35f), colors.Wall.Shade(1.2f));
        Vector3[] rail = [.. side[1..4].Select(point => new Vector3(-Width / 2 - 0.03f, point.Y - 0.3f, point.X))];
        mesh.Stroke(rail, 0.16f, -Vector3.UnitX, Paint.Neon(sign, 1.6f));
        mesh.Panel(
            new(0, 1.2f, Front - 0.03f), DoorWidth, 2.4f,
            Paint.Lit(Palette.Night) with { Foot = Palette.Amber.Shade(0.8f) });
        mesh.Box(new(0, 2.5f, Front), new(Width + 0.3f, 0.9f, 0.5f), Paint.Lit(sign.Shade(0.75f)), top: colors.Trim);
        stage.Write(new Term(term).Text, new Vector3(0, 2.95f, Front - 0.3f), 0.75f, Color.White, 1.2f);
        stage.Lamp(0, Front - 0.5f, Palette.WarmLight, 4, 0.6f);
        stage.Shadow(Area.Of(-Width / 2, Width / 2, Front, Back));
        stage.Block(Area.Of(-Width / 2, Width / 2, Landing + 0.6f, Back));
        foreach (var jamb in (int[])[-1, 1])
            stage.Block(Area.Of(jamb * (DoorWidth / 2 - 0.1f), jamb * Width / 2, Front, Back));

        var topStep = stage.Mount(Vector3.UnitZ * Landing);
        topStep.Turn(180);
        return topStep;
    }
}
