using Glowmere.Content.Animations.Tutorials;
using Glowmere.Engine.Animation;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Tutorials;

/// <summary>
/// The assistant, a cut-out puppet who stands on the bottom edge of this widget. Her arms reach beyond its sides.
/// Measures are in the units of her drawings, and each piece's rectangle is its drawing's view box.
/// </summary>
public sealed class AssistantFigure : Widget
{
    private const float DrawnHeight = 138;
    private const float DrawnWidth = 72;
    private const float HeadSize = 0.86f;

    /// <summary>Pieces are painted larger than they are shown, which keeps them sharp at any angle.</summary>
    private const float Oversize = 1.5f;

    private static readonly Rect HandBox = new(-9, -3, 18, 16);

    /// <summary>In the order of the speech panel's portraits.</summary>
    private static readonly (string Brows, string Eyes, string Mouth)[] Faces =
    [
        ("calm", "open", "smile"), ("worried", "open", "frown"), ("calm", "wink", "smile"),
        ("calm", "joy", "laugh"), ("calm", "open", "laugh"), ("calm", "stars", "laugh"),
    ];

    private readonly Node[] joints = new Node[Enum.GetValues<PuppetJoint>().Length];
    private readonly float unit;
    private readonly Picture brows;
    private readonly Picture eyes;
    private readonly Picture mouth;

    public AssistantFigure(float height)
    {
        unit = height / DrawnHeight * Oversize;
        (Width, Height) = (height * DrawnWidth / DrawnHeight, height);
        var floor = AddChild(new Widget { Side = 0, Anchor = Anchor.Bottom, LocalScale = new Vector3(1 / Oversize) });
        Piece(floor, "shadow", new(-24, -5, 48, 10));

        var whole = Joint(PuppetJoint.Whole, floor, 0, 0);
        Leg(whole, 0, "left");
        Leg(whole, 1, "right");
        var hips = Joint(PuppetJoint.Hips, whole, 0, -62);
        Piece(hips, "hips", new(-15, -6, 30, 22));
        var torso = Joint(PuppetJoint.Torso, hips, 0, -1);
        Piece(Joint(PuppetJoint.Jacket, torso, 0, 0), "torso", new(-18, -35, 36, 40));

        var shoulders = Joint(PuppetJoint.Shoulders, torso, 0, -26.5f);
        var head = Joint(PuppetJoint.Head, shoulders, 0, -4.5f);
        head.LocalScale = new Vector3(HeadSize);
        Piece(Joint(PuppetJoint.Hair, head, 0, 0), "hair", new(-28, -51, 56, 52));
        Piece(head, "head", new(-20, -41, 40, 48));
        var face = Joint(PuppetJoint.Face, head, 0, 0);
        eyes = Piece(Joint(PuppetJoint.Eyes, face, 0, -20), "eyes-open", new(-15, -7, 30, 14));
        mouth = Piece(Joint(PuppetJoint.Mouth, face, 0, -11.8f), "mouth-smile", new(-8, -3, 16, 11));
        brows = Piece(face, "brows-calm", new(-20, -37, 40, 28));
        Piece(Joint(PuppetJoint.Fringe, head, 0, 0), "fringe", new(-29, -53, 58, 50));
        Arm(shoulders, 0, "left");
        Arm(shoulders, 1, "right");

        Animator = Attach(new Animator(AssistantGestures.Controller, joints) { ShiftScale = unit });
    }

    public Animator Animator { get; }

    /// <summary>Wears the expression of a portrait. Below 0, where the panel shows none, she keeps the last.</summary>
    public void ShowFace(int faceId)
    {
        if (faceId < 0)
            return;

        var face = Faces[faceId];
        brows.Sprite = Drawing("brows-" + face.Brows);
        eyes.Sprite = Drawing("eyes-" + face.Eyes);
        mouth.Sprite = Drawing("mouth-" + face.Mouth);
    }

    private static Sprite Drawing(string piece) => new("assistant-" + piece);

    private void Leg(Widget whole, int side, string name)
    {
        var x = 6.2f * (2 * side - 1);
        Piece(Pivot(whole, x, 0), "shoe-" + name, new(-12, -14, 24, 16));
        Piece(Joint(PuppetJoint.LeftLeg + side, whole, x, -9), "leg", new(-9, -54, 18, 58));
    }

    private void Arm(Widget shoulders, int side, string name)
    {
        var arm = Joint(PuppetJoint.LeftArm + side, shoulders, 13 * (2 * side - 1), 0);
        Piece(arm, "arm", new(-7, -6, 14, 29));
        var forearm = Joint(PuppetJoint.LeftForearm + side, arm, 0, 16);
        Piece(forearm, "forearm", new(-7, -6, 14, 24));
        Piece(Joint(PuppetJoint.LeftHand + side, forearm, 0, 14.5f), "hand-" + name, HandBox);
        Piece(Joint(PuppetJoint.LeftFist + side, forearm, 0, 14.5f), "fist-" + name, HandBox);
        Piece(Joint(PuppetJoint.LeftThumb + side, forearm, 0, 14.5f), "thumb-" + name, HandBox);
    }

    private Widget Joint(PuppetJoint joint, Widget parent, float x, float y)
    {
        var pivot = Pivot(parent, x, y);
        joints[(int)joint] = pivot;
        return pivot;
    }

    private Widget Pivot(Widget parent, float x, float y) =>
        parent.AddChild(new Widget { Side = 0, LocalPosition = new Vector3(x, y, 0) * unit });

    private Picture Piece(Widget pivot, string name, Rect box) => pivot.AddChild(new Picture(Drawing(name))
    {
        Width = box.Width * unit,
        Height = box.Height * unit,
        LocalPosition = new Vector3(box.Center * unit, 0),
    });
}
