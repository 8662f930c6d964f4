using Glowmere.Content.Models;
using Glowmere.Content.Screens;
using Glowmere.Desktop.Rendering;
using Glowmere.Engine.Ui;
using Glowmere.Tools.Windowed;
using SkiaSharp;

namespace Glowmere.Tests.Desktop.Rendering;

/// <summary>Draws with the real driver, and reads the pixel in the middle of the picture.</summary>
[Collection(nameof(GameWindow))]
public sealed class RendererTests : IDisposable
{
    private const int Side = 64;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Vector3 FarAway = new(300, 0, -170);
    private static readonly Mesh Block = MeshBuilder.Make(mesh => mesh.Box(-Vector3.UnitY, new Vector3(2), Red));

    private readonly VirtualDisplay? display = VirtualDisplay.StartIfNeeded();
    private readonly GameWindow window = new(new WindowOptions { Size = (320, 180), Hidden = true, VSync = false });
    private readonly HeadlessHost host = new HeadlessHost().Start();
    private readonly Node scene;
    private readonly Node camera;

    public RendererTests()
    {
        scene = host.Add(new Node());
        camera = scene.AddChild(new Node { new Camera { Size = 4 } });
        camera.LocalEuler = Camera.ViewAngle;
    }

    [Fact]
    public void MergedSceneryFollowsItsSwitchesAndTheCamera()
    {
        var near = scene.AddFixed(Block);
        scene.AddFixed(Block, FarAway);
        Assert.True(Middle().Red > 150);
        Assert.Equal(6, window.LastFrame.Triangles);

        near.SetActive(false);
        Assert.Equal(0, Middle().Red);

        camera.Position = FarAway;
        Assert.True(Middle().Red > 150);
    }

    [Fact]
    public void AMirroredMeshKeepsTheFacesThatAreSeen()
    {
        var block = scene.AddMoving(Block);
        var plain = Middle();
        block.Node.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal(plain, Middle());
    }

    [Fact]
    public void OnlyWhatIsOnScreenIsPosed()
    {
        var pose = new Shift(new Vector3(0, 2.5f, 0));
        scene.AddMoving(Block, -pose.By).Pose = pose;
        Assert.True(Middle().Red > 150);

        camera.Position = FarAway;
        Middle();
        Assert.Equal(1, pose.Evaluations);
    }

    [Fact]
    public void LampsAndShadowsAreBakedAgainWhenTheyAreSwitched()
    {
        var ground = new Rect(-30, -10, 40, 60);
        scene.Add(new Atmosphere { Background = Color.Black, Ambient = Red.Shade(0.3f), Extent = ground });
        scene.AddFixed(MeshBuilder.Make(mesh => mesh.Floor(new Rect(-5, -5, 10, 10), 0, Color.White)));
        var dim = Middle().Red;

        var lamp = scene.AddLamp(Vector3.Zero, Red, radius: 3, strength: 0.5f);
        Assert.InRange(Middle().Red, dim + 100, 255);

        lamp.SetActive(false);
        scene.AddShadow(Vector3.Zero, 2, 2);
        Assert.InRange(Middle().Red, 1, dim - 30);
    }

    [Fact]
    public void TextIsStillDrawnAfterMoreLettersThanTheAtlasHolds()
    {
        var text = scene.AddPart(new WorldText { Size = 12, Color = Red, Floats = true });
        for (var first = 0x100; first < 0x200; first += 16)
        {
            text.Text = string.Concat(Enumerable.Range(first, 16).Select(code => (char)code));
            Middle();
        }

        text.Text = "I";
        Assert.True(Middle().Red > 200);
    }

    [Fact]
    public void AFloatingLabelIsNotDrawnWhereItWouldMeetAWidgetThatItKeepsClearOf()
    {
        host.Device.ScreenSize = new Vector2(Side);
        scene.AddPart(new WorldText { Text = "I", Size = 12, Color = Red, Floats = true });
        var canvas = host.Add(new Canvas(Art.Library, new Vector2(Side)));
        var plate = canvas.AddChild(new Widget { Anchor = Anchor.Top, Width = Side, Height = 4 });
        Assert.True(Middle().Red > 200);

        plate.Add(new KeepClear());
        Assert.True(Middle().Red < 50);

        plate.SetActive(false);
        Assert.True(Middle().Red > 200);
    }

    [Fact]
    public void EveryMaterialHasAShaderThatDraws()
    {
        var flat = MeshBuilder.Make(mesh => mesh.Floor(new Rect(-2, -2, 4, 4), 0, Color.White));
        var sample = scene.AddMoving(flat);
        Assert.All(Enum.GetValues<Shader>(), shader =>
        {
            sample.Material = new Material(shader);
            Assert.NotEqual(SKColors.Black, Middle());
        });
    }

    public void Dispose()
    {
        host.Dispose();
        window.Dispose();
        display?.Dispose();
    }

    private SKColor Middle()
    {
        using var picture = window.Capture(Side, Side);
        return picture.GetPixel(Side / 2, Side / 2);
    }

    private sealed record Shift(Vector3 By) : IPose
    {
        public int Evaluations { get; private set; }

        public ReadOnlySpan<Matrix4x4> Evaluate()
        {
            Evaluations++;
            return new[] { Matrix4x4.CreateTranslation(By) };
        }
    }
}
