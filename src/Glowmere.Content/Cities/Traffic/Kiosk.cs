using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Traffic;

/// <summary>
/// The head of a stair or a lift: the door, facing -Z, at which guests come up from below and go down.
/// </summary>
internal static class Kiosk
{
    /// <summary>From the kiosk's middle to where a guest stands in its door.</summary>
    public const float Doorstep = 2;

    private const float Width = 2.8f;
    private const float Front = -1.5f;

    public static void Build(Stage stage, CityColors colors, Color sign, string term)
    {
        var mesh = stage.Mesh;
        Vector2[] side = [new(Front, 0), new(Front, 3.2f), new(0.2f, 3.2f), new(2.4f, 0.9f), new(2.4f, 0)];
        mesh.Profile(Vector3.Zero, side, Width, new Paint(Palette.Cyan.Shade(0.45f), 0.35f), colors.Wall.Shade(1.2f));
        Vector3[] rail = [.. side[1..4].Select(point => new Vector3(-Width / 2 - 0.03f, point.Y - 0.3f, point.X))];
        mesh.Stroke(rail, 0.16f, -Vector3.UnitX, Paint.Neon(sign, 1.6f));
        mesh.Panel(
            new(0, 1.2f, Front - 0.03f), 2, 2.4f, Paint.Lit(Palette.Night) with { Foot = Palette.Amber.Shade(0.8f) });
        mesh.Box(new(0, 2.5f, Front), new(Width + 0.3f, 0.9f, 0.5f), Paint.Lit(sign.Shade(0.75f)), top: colors.Trim);
        stage.Write(new Term(term).Text, new Vector3(0, 2.95f, Front - 0.3f), 0.75f, Color.White, 1.2f);
        stage.Lamp(0, -Doorstep, Palette.WarmLight, 4, 0.6f);
        stage.Shadow(Area.Of(-Width / 2, Width / 2, Front, 2.4f));
        stage.Block(Area.Of(-Width / 2, Width / 2, Front, 2.4f));
    }
}
