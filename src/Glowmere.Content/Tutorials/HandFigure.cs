using Glowmere.Content.Animations.Tutorials;
using Glowmere.Engine.Animation;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Tutorials;

/// <summary>The pointing hand. This widget has no size, and is the spot that the finger tip touches.</summary>
public sealed class HandFigure : Widget
{
    private const float HandSize = 190;

    /// <summary>From the middle of the drawing up to the finger tip, as a share of its size.</summary>
    private const float TipAboveMiddle = 30 / 64f;

    public HandFigure()
    {
        Side = 0;
        var ripple = AddChild(new Picture(new Sprite("hand-ripple")) { Side = HandSize });
        var tip = AddChild(new Widget { Side = 0 });
        Image = tip.AddChild(new Picture(new Sprite("hand"))
        {
            Side = HandSize,
            LocalPosition = Vector3.UnitY * HandSize * TipAboveMiddle,
        });
        Animator = Attach(new Animator(HandGestures.Controller, [tip, ripple]));
    }

    public Picture Image { get; }

    public Animator Animator { get; }
}
