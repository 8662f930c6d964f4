namespace Glowmere.Content.Cities.Site;

/// <summary>What a patch of ground is made of: tiles in two colours, on one grid for the whole city.</summary>
public sealed record Surface(Color Color, Color Other, float TileWidth, float TileDepth)
{
    private const float JointWidth = 0.09f;
    private const float JointHeight = 0.006f;

    /// <summary>Ground that somebody else covers: a room, a lane, a ramp.</summary>
    public static Surface Hole { get; } = new(Color.Black, Color.Black, 0, 0);

    /// <summary>A hole that a kerb runs round.</summary>
    public static Surface RoadGap { get; } = Hole with { IsRoad = true };

    /// <summary>The colours alternate; otherwise each tile takes a mix of its own.</summary>
    public bool IsChequered { get; init; }

    /// <summary>A kerb runs round it.</summary>
    public bool IsRoad { get; init; }

    /// <summary>The neighbourhood may build on it.</summary>
    public bool IsVacant { get; init; }

    /// <summary>Below 0 for water.</summary>
    public float Level { get; init; }

    public float Glow { get; init; }

    /// <summary>The lines between the tiles, if they show.</summary>
    public Paint? Joint { get; init; }

    public void Cover(MeshBuilder mesh, Rect area)
    {
        if (TileWidth == 0)
            return;

        var tile = new Vector2(TileWidth, TileDepth);
        for (var row = (int)MathF.Floor(area.Y / TileDepth); row * TileDepth < area.Max.Y; row++)
        {
            for (var column = (int)MathF.Floor(area.X / TileWidth); column * TileWidth < area.Max.X; column++)
            {
                var corner = new Vector2(column, row) * tile;
                var part = Rect.Between(Vector2.Max(corner, area.Min), Vector2.Min(corner + tile, area.Max));
                var share = IsChequered ? (column + row) & 1 : new Dice(column * 7919L + row).Range(0f, 1f);
                mesh.Floor(part, Level, new Paint(Color.Mix(Other, share), Glow));
            }
        }

        if (Joint is { } joint)
            Joints(mesh, area, joint);
    }

    private void Joints(MeshBuilder mesh, Rect area, Paint paint)
    {
        for (var x = MathF.Ceiling(area.X / TileWidth) * TileWidth; x < area.Max.X - JointWidth; x += TileWidth)
            mesh.Floor(area with { X = x, Width = JointWidth }, JointHeight, paint);
        for (var z = MathF.Ceiling(area.Y / TileDepth) * TileDepth; z < area.Max.Y - JointWidth; z += TileDepth)
            mesh.Floor(area with { Y = z, Height = JointWidth }, 2 * JointHeight, paint);
    }
}
