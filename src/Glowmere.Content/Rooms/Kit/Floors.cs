using Glowmere.Content.Models;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>Floor patterns. Each covers its area in one layer, or nearly.</summary>
public static class Floors
{
    /// <summary>The height of one layer of paint, carpet or inlay.</summary>
    public const float Layer = 0.012f;

    extension(Stage stage)
    {
        public void Chequers(Rect area, float tile, Color one, Color other, float y = 0) => stage.Mesh.Tiles(
            area, y, Area.Parts(area.Width, tile), Area.Parts(area.Height, tile),
            (column, row) => (column + row) % 2 == 0 ? one : other);

        /// <summary>Boards along Z, of uneven length and shade.</summary>
        public void Planks(Rect area, float width, Color wood, float y = 0)
        {
            var columns = Area.Parts(area.Width, width);
            for (var column = 0; column < columns; column++)
            {
                for (var z = area.Y; z < area.Max.Y;)
                {
                    var end = MathF.Min(area.Max.Y, z + stage.Dice.Range(3f, 7f));
                    var board = new Rect(area.X + column * area.Width / columns, z, area.Width / columns, end - z);
                    stage.Mesh.Floor(board, y, wood.Shade(stage.Dice.Range(0.88f, 1f) + column % 2 * 0.13f));
                    z = end;
                }
            }
        }

        /// <summary>Broad bands both ways, darkest where they cross.</summary>
        public void Tartan(Rect area, float band, Color light, Color dark) => stage.Mesh.Tiles(
            area, 0, Area.Parts(area.Width, band), Area.Parts(area.Height, band),
            (column, row) => light.Mix(dark, (column % 2 + row % 2) / 2f));

        /// <summary>A carpet with one motif, given round the origin, repeated in staggered rows.</summary>
        public void Carpet(Rect area, float pitch, Color ground, Action<MeshBuilder> motif)
        {
            stage.Mesh.Floor(area, 0, ground);
            var (columns, rows) = (Area.Parts(area.Width, pitch), 2 * Area.Parts(area.Height, pitch));
            for (var row = 1; row < rows; row++)
            {
                for (var x = row % 2 == 0 ? 1 : 0.5f; x < columns; x++)
                {
                    var place = area.Min + area.Size * new Vector2(x / columns, (float)row / rows);
                    using (stage.Mesh.At(place.At(Layer)))
                        motif(stage.Mesh);
                }
            }
        }

        /// <summary>A dark carpet strewn with shapes that glow as under black light.</summary>
        public void Confetti(Rect area, Color ground, params Color[] colors) => stage.Carpet(area, 2.3f, ground, mesh =>
        {
            var dice = stage.Dice;
            var paint = new Paint(dice.Pick(colors).Mix(ground, 0.35f), 0.5f);
            using var strewn = stage.At(dice.Range(-0.3f, 0.3f), dice.Range(-0.3f, 0.3f), dice.Range(0f, 360f));
            if (stage.Chance(0.4f))
                mesh.Stroke(
                    [new(-0.4f, 0, 0), new(-0.13f, 0, 0.2f), new(0.13f, 0, -0.1f), new(0.4f, 0, 0.1f)], 0.11f,
                    Vector3.UnitY, paint);
            else
                mesh.Disc(Vector3.Zero, dice.Range(0.18f, 0.32f), paint, dice.Range(3, 5));
        });

        /// <summary>A rug with a border and cut corners, over any floor pattern.</summary>
        public void Rug(Rect area, Color ground, Paint border)
        {
            var half = area.Size / 2;
            var edge = Polygons.Oblong(area.Center.At(3 * Layer), half, 0.35f);
            stage.Mesh.Face(Polygons.Oblong(area.Center.At(2 * Layer), half, 0.35f), Vector3.UnitY, ground);
            stage.Mesh.Stroke([.. edge, edge[0]], 0.12f, Vector3.UnitY, border);
        }

        /// <summary>A round rug with a pictogram woven in, the right way up for the camera.</summary>
        public void Emblem(Vector2 centre, float radius, Pictogram pictogram, Color ground, Color thread)
        {
            stage.Mesh.Disc(centre.At(2 * Layer), radius - 0.12f, ground, 20);
            stage.Mesh.Ring(centre.At(2 * Layer), radius - 0.12f, radius, thread, 20);
            using (stage.Mesh.At(centre.At(3 * Layer), new Vector3(90, Camera.ViewAngle.Y, 0)))
                pictogram.Draw(stage.Mesh, Vector3.Zero, radius * 0.68f, thread);
        }
    }
}
