using Glowmere.Desktop.Rendering.Batching;

namespace Glowmere.Desktop.Rendering.Labels;

/// <summary>Turns the texts and sprites of a scene into quads of the symbol atlas.</summary>
internal sealed class LabelQuads(SymbolAtlas atlas, TextLayouts layouts)
{
    /// <summary>Lettering is drawn this much nearer than it stands, so it may lie right on its board.</summary>
    private const float Lift = 0.04f;

    private static readonly Color OutlineColor = Color.Hex(0x140c2c);

    private readonly Clearance clearance = new();

    /// <summary>Which of the atlas's channels a quad shows. A picture is 0, as particles have it.</summary>
    private enum Ink
    {
        Picture,
        Letter,
        Outline,
    }

    /// <summary>Notes where the interface stands this frame, for the floating labels to keep clear of.</summary>
    public void Gather() => clearance.Gather();

    public void Add(WorldSprite sprite, in View view, Geometry<EffectVertex> into)
    {
        ref readonly var place = ref sprite.Node.LocalToWorld;
        var half = new Vector2(place.X.Length(), place.Y.Length()) * (sprite.Size / SymbolAtlas.SpriteShare / 2);
        if (sprite.Tint.A > 0 && view.Sees(place.Translation, half.Length()))
        {
            var uv = atlas.Find(Symbol.Of(sprite.Sprite));
            into.Add(place.Translation, (View.Right * half.X, -View.Up * half.Y), uv, sprite.Tint.ToVector());
        }
    }

    public void Add(WorldText text, in View view, Geometry<EffectVertex> into)
    {
        ref readonly var place = ref text.Node.LocalToWorld;
        var (right, up) = text.Floats
            ? (View.Right * place.X.Length(), View.Up * place.Y.Length())
            : (place.X.AsVector3(), place.Y.AsVector3());
        var plane = new Plane(place.Translation - View.Forward * Lift, right * text.Size, -up * text.Size);
        if (text.Color.A <= 0 || !view.Sees(plane.Origin, plane.Right.Length() * text.Text.Length / 2))
            return;

        var marks = layouts.Of(text.Text);
        var alpha = text.Color.A * (text.Floats ? Clearance(marks, plane, view) : 1);
        if (alpha <= 0)
            return;

        // All the outlines come first, so that none bites into the letter before it.
        foreach (ref readonly var mark in text.Floats ? marks : [])
        {
            if (mark.Symbol.Sprite is null)
                Add(mark, Ink.Outline, OutlineColor);
        }

        foreach (ref readonly var mark in marks)
        {
            if (mark.Symbol.Sprite is null)
                Add(mark, Ink.Letter, mark.Color ?? text.Color);
            else
                Add(mark, Ink.Picture, Color.White);
        }

        void Add(in Mark mark, Ink ink, Color color) => into.Add(
            plane.Origin + plane.Right * mark.Centre.X + plane.Down * mark.Centre.Y,
            (plane.Right * mark.HalfSize.X, plane.Down * mark.HalfSize.Y),
            atlas.Find(mark.Symbol, mark.HalfSize.X / mark.HalfSize.Y),
            color.WithAlpha(alpha).ToVector(),
            new Vector4((float)ink, text.Floats ? 0 : 1 - text.Glow, 0, 0));
    }

    /// <summary>A label fades out over the last half of its height before it would meet the interface.</summary>
    private float Clearance(ReadOnlySpan<Mark> marks, in Plane plane, in View view)
    {
        if (marks.IsEmpty)
            return 1;

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var mark in marks)
        {
            low = Vector2.Min(low, mark.Centre - mark.HalfSize);
            high = Vector2.Max(high, mark.Centre + mark.HalfSize);
        }

        var (middle, pixels) = (view.ToScreen(plane.Origin), plane.Right.Length() * view.PixelsPerUnit);
        var label = Rect.Between(middle + low * pixels, middle + high * pixels);
        return clearance.Of(label, label.Height / 2);
    }

    private readonly record struct Plane(Vector3 Origin, Vector3 Right, Vector3 Down);
}
