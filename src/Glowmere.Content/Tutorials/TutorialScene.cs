using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Game.Tutorials;
using Glowmere.Game.Tutorials.Widgets;

namespace Glowmere.Content.Tutorials;

/// <summary>What a city needs of the tutorial: the lessons in their order, and the cone that marks things.</summary>
public static class TutorialScene
{
    private static readonly Mesh Cone = MeshBuilder.Make(mesh =>
    {
        using var _ = mesh.At(default, default, new Vector3(1.45f));
        var tip = new Paint(Palette.Amber, 1.1f) { Foot = Color.Hex(0xff7a1a) };
        mesh.Lathe(default, [new(0, 0), new(0.8f, 1.3f)], tip, 8, smooth: false);
        mesh.Ring(new(0, 1.3f, 0), 0.3f, 0.8f, Paint.Lit(Palette.Gold), 8);
        mesh.Cylinder(
            new(0, 1.3f, 0), 0.34f, 0.9f, Paint.Lit(Color.Hex(0xff9420)), 8, top: Paint.Lit(Color.Hex(0xffe9a0)));
    });

    public static Node Build(GameAssets assets)
    {
        var scene = new Node("Tutorial");
        var cone = scene.AddPart(new TutorialCone());
        cone.Node.AddMoving(Cone).Node
            .Add(new TutorialConeAnimation { ease = Ease.InOutSine, moveY = 0.7f, duration = 0.45f, scaleY = 1.1f });

        scene.Add(new Tutorial
        {
            tutorialSteps = [.. Lessons.All(assets).Select(scene.Attach)],
            cone = cone,
            tapBar = assets.Department("bar"),
            prestige = assets.Prestige,
            money = assets.Money,
        });
        return scene;
    }
}
