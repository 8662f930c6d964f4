/*
 * Tries single props in a bare HeadlessHost, without launching a club: neon signs, doors, a spot
 * and a glowing wave. Each test builds the nodes it needs, feeds them time, a guest's collider or
 * music levels, and reads the resulting brightness, position or active state.
 */
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Effects;
using Glowmere.Game.Club.Props;

namespace Glowmere.Tests.Game.Club.Facilities;

public sealed class PropTests : IDisposable
{
    private static readonly Mesh Tube = MeshBuilder.Make(mesh => mesh.Panel(default, 1, 1, Color.White));

    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    /// <param name="pattern">The brightness after each switch: 0 is dark, 1 half and 2 full.</param>
    [Theory]
    [InlineData(CCNeonFlash.SwitchMode.simple, "2020")]
    [InlineData(CCNeonFlash.SwitchMode.multi, "120120")]
    [InlineData(CCNeonFlash.SwitchMode.broken, "1201201201" + "1111111111" + "2222222222222222222222222222222" + "201")]
    public void ANeonSignRunsThroughItsPattern(CCNeonFlash.SwitchMode mode, string pattern)
    {
        var tubes = new MeshRenderer(Tube, new Material().Set(ShaderProperty.EmissionColor, Color.Black));
        // One switch takes exactly one frame, so each step shows the next brightness. A sixteenth
        // is exact in binary, so adding up frames brings no rounding error.
        host.FrameSeconds = 1 / 16f;
        host.Add(new Node
        {
            tubes,
            new CCNeonFlash { MaxBright = Color.White, SwitchModes = mode, SwitchTime = host.FrameSeconds, MatId = 0 },
        });
        // Stops at the first light, which is the first digit of the pattern. The loop below
        // therefore reads before it steps.
        host.RunUntil(() => Brightness() > 0, limitSeconds: 1.1);

        var seen = "";
        for (; seen.Length < pattern.Length; host.Step())
            seen += Brightness();

        Assert.Equal(pattern, seen);

        // Doubling and cutting off the fraction turns a red of 0, 0.5 or 1 into 0, 1 or 2.
        int Brightness() => (int)(2 * tubes.Material.GetColor(ShaderProperty.EmissionColor).R);
    }

    [Fact]
    public void DoorsOpenForAsLongAsAGuestIsInTheDoorway()
    {
        var doorway = host.Add(new Node { new TriggerVolume(new Bounds(default, Vector3.One), Layers.Guest) });
        var (leaf, flap) = (host.Add(new Node()), host.Add(new Node()));
        var glass = leaf.Attach(new GlassDoor { closePosition = default, openPosition = new(2, 0, 0) });
        doorway.Add(new ExitDoor { doors = [glass] });
        doorway.Add(new OpenDoor { door = flap, closedRotation = default, openedRotation = new(0, 80, 0) });

        var guest = host.Add(new Node { new SphereCollider(0.4f, Layers.Guest) });
        host.Run(0.5);
        // After half a second the leaf is about halfway along its 2 units.
        Assert.Equal(1, leaf.Position.X, 0.1f);
        host.Run(1);
        Assert.Equal((2, 80), (leaf.Position.X, MathF.Round(flap.LocalEuler.Y)));

        // Put away in the doorway, as a guest on the way home may be.
        guest.SetActive(false);
        // The guest never walked out, so the doors must notice by themselves that the doorway is
        // empty.
        host.Run(1.1);
        Assert.Equal((0, 0), (leaf.Position.X, MathF.Round(flap.LocalEuler.Y)));
    }

    [Fact]
    public void ASpotBlinksOnAJumpOfTheLevelAndIgnoresJumpsInTheDark()
    {
        var beam = host.Add(new Node());
        var blink = host.Add(new Node())
            .Attach(new HeadlightVisualizer { headLight = beam, threshold = 0.3f, disableTime = 1 });
        var driver = new EventDriver { Level = blink.OnLevel };

        // Steps of 0.25 stay under the threshold of 0.3, so the beam stays lit.
        Assert.True(IsLitAfter(0.25f, 0.5f, 0.75f, 1));
        Assert.False(IsLitAfter(0, 0.5f));
        // The first jump darkened the beam for one second, of which 0.6 have passed. This jump
        // falls in the dark, and at 1.2 seconds the beam is lit again. Had the jump started the
        // second anew, it would be dark until 1.6.
        Assert.True(IsLitAfter(0, 0.5f));

        bool IsLitAfter(params float[] levels)
        {
            // The levels all arrive in one frame, and only then does time pass.
            Array.ForEach(levels, driver.Drive);
            host.Run(0.6);
            return beam.IsActive;
        }
    }

    [Fact]
    public void AGlowDoublesWithTheMusicAndDoesNotGrowByBeingHiddenAndShown()
    {
        var wave = new MeshRenderer(Tube, new Material().Set(ShaderProperty.EmissionColor, new Color(0.25f, 0, 0)));
        var driver = host.Add(new Node { wave }).Attach(new EmissionDriver { renderer = wave });

        driver.Drive(1);
        wave.Node.SetActive(false);
        wave.Node.SetActive(true);
        // Full level doubles the red from 0.25 to 0.5. If showing the node took 0.5 as the new
        // base, this second drive would give 1.
        driver.Drive(1);

        Assert.Equal(new Color(0.5f, 0, 0), wave.Material.GetColor(ShaderProperty.EmissionColor));
    }
}
