using Glowmere.Content.Cities.Plans;

namespace Glowmere.Content.Cities.Site;

/// <summary>A city's ground as one layer, so that no pixel is painted twice, with its kerbs and quays.</summary>
public sealed class Ground
{
    /// <summary>The height of paint on the ground.</summary>
    public const float Marking = 0.02f;

    private const float KerbWidth = 0.28f;
    private const float KerbHeight = 0.14f;

    private readonly Patchwork<Surface> surfaces = new();

    public IReadOnlyList<(Rect Area, Surface Surface)> Patches => surfaces.Patches;

    public void Lay(Rect area, Surface surface) => surfaces.Lay(area, surface);

    public void Build(MeshBuilder mesh, CityColors colors)
    {
        foreach (var (area, surface) in Patches)
            surface.Cover(mesh, area);

        foreach (var border in surfaces.Borders(road => road.IsRoad, land => land is { IsRoad: false, Level: 0 }))
            mesh.Slab(border.Strip(KerbWidth), 0, KerbHeight, new Paint(colors.Kerb, colors.KerbGlow));

        var depth = Patches.Min(patch => patch.Surface.Level);
        foreach (var border in surfaces.Borders(land => land.Level == 0, water => water.Level < 0))
            mesh.Slab(border.Strip(0.6f), depth, 0.3f - depth, Paint.Grounded(colors.Kerb, 0.35f));
    }
}
