using System.Runtime.InteropServices;
using Glowmere.Engine.Ui.Drawing;
using SkiaSharp;

namespace Glowmere.Engine.Ui;

/// <summary>
/// A rectangle of the interface, in canvas units with Y downwards. A plain one lays its children over each other,
/// each by its anchor. The node's local position moves it from its laid-out place; its local scale and its turn about
/// Z act about its middle. None of the three costs a layout.
/// </summary>
public partial class Widget : Node
{
    private readonly List<Widget> widgets = [];

    /// <summary>A plate drawn behind the content.</summary>
    public Surface? Surface { get; set; }

    /// <summary>Fades the widget and everything in it. At 0 the pointer passes through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Its own alpha times that of everything around it.</summary>
    public float Opacity => Alpha * ((Parent as Widget)?.Opacity ?? 1);

    /// <summary>What reaches beyond the widget is neither drawn nor hit.</summary>
    public bool Clips { get; init; }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>Where the widget is now, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Canvas?.UpdateLayout();
            var placement = Placement;
            return Rect.Between(placement.Origin, placement.ToScreen(Frame.Size));
        }
    }

    protected ReadOnlySpan<Widget> Widgets => CollectionsMarshal.AsSpan(widgets);

    /// <summary>The widget's own rectangle, from its top left corner.</summary>
    protected Rect Area => new(0, 0, Frame.Width, Frame.Height);

    /// <summary>A scale of the widget's own, which leaves the node's to tweens.</summary>
    protected float Zoom { get; set; } = 1;

    internal Placement Placement => Within(Parent is Widget parent ? parent.Placement : Canvas?.Screen ?? default);

    /// <summary>Draws the widget itself, over its plate and under its children.</summary>
    protected virtual void Draw(Painter painter) { }

    protected override void OnChildrenChanged()
    {
        widgets.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget widget)
                widgets.Add(widget);
        }

        InvalidateLayout();
    }

    internal void DrawTree(Painter painter, Placement outer, float outerAlpha, SKRect visible)
    {
        var (placement, alpha) = (Within(outer), outerAlpha * Alpha);
        if (!ActiveSelf || alpha <= 0)
            return;

        (painter.Placement, painter.Alpha) = (placement, alpha);
        var bounds = painter.OnScreen(Area);
        if (Surface is not null && !bounds.IntersectsWith(visible))
            return;

        var turned = !LocalRotation.IsIdentity;
        if (turned || Clips)
            painter.Target.Save();
        if (turned)
            painter.Target.RotateRadians(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W), bounds.MidX, bounds.MidY);
        if (Clips)
            painter.Target.ClipRect(visible = SKRect.Intersect(visible, bounds));

        if (Surface is not null)
            painter.Plate(Surface, Area);
        Draw(painter);
        foreach (var child in Widgets)
            child.DrawTree(painter, placement, alpha, visible);

        if (turned || Clips)
            painter.Target.Restore();
    }

    private Placement Within(Placement outer)
    {
        var scale = new Vector2(LocalScale.X, LocalScale.Y) * Zoom;
        var corner = Frame.Min + new Vector2(LocalPosition.X, LocalPosition.Y) + Frame.Size * (Vector2.One - scale) / 2;
        return new Placement(outer.ToScreen(corner), outer.Scale * scale);
    }
}
