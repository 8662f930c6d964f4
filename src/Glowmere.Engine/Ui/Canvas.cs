using Glowmere.Engine.Ui.Drawing;
using SkiaSharp;

namespace Glowmere.Engine.Ui;

/// <summary>
/// The root of a tree of widgets. It covers the screen, and is never smaller than its reference size.
/// </summary>
public sealed class Canvas : Widget
{
    private readonly Vector2 referenceSize;

    public Canvas(Artwork artwork, Vector2 referenceSize)
    {
        this.referenceSize = referenceSize;
        Painter = new Painter(artwork);
        Add(new Membership(this));
    }

    /// <summary>The live canvases, lowest first.</summary>
    public static IReadOnlyList<Canvas> All => World.Current.Use<PointerRouter>().Canvases;

    /// <summary>Pixels for each unit.</summary>
    public float Density => MathF.Min(ScreenSize.X / referenceSize.X, ScreenSize.Y / referenceSize.Y);

    /// <summary>The screen's size in units.</summary>
    public Vector2 Size => ScreenSize / Density;

    internal Painter Painter { get; }

    internal Placement Screen => new(Vector2.Zero, new Vector2(Density));

    private static Vector2 ScreenSize => Vector2.Max(Host.Current.Device.ScreenSize, Vector2.One);

    /// <summary>Draws every canvas of the world onto a surface of the screen's size.</summary>
    public static void DrawAll(SKCanvas target)
    {
        foreach (var canvas in World.Current.Use<PointerRouter>().Canvases)
        {
            canvas.UpdateLayout();
            canvas.Painter.Begin(target, canvas.Density);
            canvas.DrawTree(canvas.Painter, canvas.Screen, 1, SKRect.Create(ScreenSize.X, ScreenSize.Y));
        }
    }

    /// <summary>The topmost widget that stops the pointer at a screen point.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        var canvases = All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].UpdateLayout();
            if (canvases[i].HitTest(screenPoint, canvases[i].Screen) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Lays out what has changed. Whatever reads a widget's place calls it first.</summary>
    public void UpdateLayout() => Arrange(new Rect(0, 0, Size.X, Size.Y));

    private sealed class Membership(Canvas canvas) : Component
    {
        protected override void OnEnabled() => World.Current.Use<PointerRouter>().Canvases.Add(canvas);

        protected override void OnDisabled() => World.Current.Use<PointerRouter>().Canvases.Remove(canvas);

        protected override void OnDestroyed() => canvas.Painter.Dispose();
    }
}
