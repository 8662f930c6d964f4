/*
 * Builds one node full of sample surfaces, lights, particles and labels and photographs it at two
 * camera sizes. Take passes the same node to AddSurfaces, AddLights and AddLabels, which place
 * their samples at fixed coordinates, so a new sample needs a spot that is free in all three. The
 * world then plays for three seconds before the first picture, which gives the emitters time to
 * send out particles.
 */
using Glowmere.Content.Models;
using Glowmere.Engine.Particles;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>A sample of everything that the renderer can draw.</summary>
internal sealed class MaterialShots : ShotSet
{
    private static readonly Color Pink = Color.Hex(0xff3fb4);
    private static readonly Color Cyan = Color.Hex(0x30e0ff);
    private static readonly Color Amber = Color.Hex(0xffb830);

    public override string Name => "materials";

    public override void Take(Studio studio)
    {
        var samples = new Node();
        AddSurfaces(samples);
        AddLights(samples);
        AddLabels(samples);
        studio.Show(samples, cameraSize: 9).Run(3);
        studio.Save("near");
        // Aiming moves the camera without playing on, so both pictures show the same instant
        // around the same point, at size 9 and then at size 25.
        Studio.Aim(Vector3.UnitY, 25);
        studio.Save("far");
    }

    private static void AddSurfaces(Node samples)
    {
        var floor = MeshBuilder.Make(mesh => mesh.Floor(new Rect(0, 0, 8, 8), 0, Color.White, new Vector2(8)));
        var tiles = new Material(Shader.Tiles) { GradientTex = [Pink, Cyan, Amber] };
        samples.AddMoving(floor, material: tiles.Set(ShaderProperty.Seed, 0.28f).Set(ShaderProperty.EmissionPower, 2));

        var block = MeshBuilder.Make(mesh => mesh.Box(default, new Vector3(1.5f), Color.Hex(0xd8d0e8), bevel: 0.1f));
        Shader[] solids = [Shader.Standard, Shader.Hologram];
        // The blocks stand at x = -3 and x = -6. The shadow added after the loop lies under the
        // first one, the Standard block.
        foreach (var (index, shader) in solids.Index())
            samples.AddMoving(block, new Vector3(-3 - 3 * index, 0, 0), new Material(shader));
        samples.AddShadow(new Vector3(-3, 0, 0), 1.5f, 1.5f);

        Shader[] flats = [Shader.Glass, Shader.Additive, Shader.Lamps, Shader.Flipbook, Shader.Mosaic, Shader.Bar];
        foreach (var (index, shader) in flats.Index())
        {
            // Bar and Lamps get a strip 0.4 high instead of 1.6. The texture width is 6 for Lamps,
            // which repeats its pattern along the strip, and 1 for the other shaders.
            var (height, uv) = shader is Shader.Bar or Shader.Lamps ? (0.4f, shader == Shader.Bar ? 1 : 6) : (1.6f, 1);
            var panel = MeshBuilder.Make(
                mesh => mesh.Panel(Vector3.UnitY, 2, height, Cyan.WithAlpha(0.4f), new Vector2(uv, 1)));
            var material = new Material(shader).Set(ShaderProperty.Fill, 0.6f).Set(ShaderProperty.Speed, 1);
            // Six panels, 2 wide and 2.6 apart, run from x = -7 to x = 6, which leaves a gap of
            // 0.6 between neighbours.
            samples.AddMoving(panel, new Vector3(2.6f * index - 7, 0, -5), material);
        }
    }

    private static void AddLights(Node samples)
    {
        samples.AddLamp(new Vector3(-4, 0, -1), Amber, 5);
        foreach (var (index, color) in new[] { Pink, Cyan, Amber }.Index())
        {
            // The float divisor gives strengths of 2, 2.5 and 3; a whole-number division would
            // make the first two tubes equal.
            var neon = Paint.Neon(color, 2 + index / 2f);
            var tube = MeshBuilder.Make(mesh => mesh.Rod(default, new(0, 3, 0), 0.08f, neon));
            samples.AddFixed(tube, new Vector3(-7 + 2 * index, 0, 8));
            samples.AddPart(new LightLine(new Vector3(9, 4, 2), new Vector3(8, 0, -5 + 2 * index)) { Color = color });
        }

        // The effects below are copies of this one through "with", so a change of life, velocity
        // or scatter here reaches all three.
        var rising = new ParticleEffect { Life = (2, 3), Velocity = Vector3.UnitY, Scatter = new Vector3(0.5f) };
        ParticleEffect[] effects =
        [
            rising with { Size = (1, 3), Colors = [Color.White.WithAlpha(0.25f)] },
            rising with { Size = (0.4f, 0.2f), Colors = [Pink, Amber], Glows = true },
            rising with { Size = (0.6f, 0.8f), Sprite = new Sprite("note") },
        ];
        foreach (var (index, effect) in effects.Index())
        {
            var emitter = new ParticleEmitter(effect) { Rate = 5, PlaysWhenEnabled = true };
            samples.AddPart(emitter, new Vector3(3 * index - 10, 0, 4));
        }
    }

    private static void AddLabels(Node samples)
    {
        samples.AddPart(new WorldText { Text = "Glowmere", Size = 2, Color = Pink, Glow = 2.5f }, new(4, 2, 8.5f));
        samples.AddPart(new WorldText { Text = "Free: <color=#7CFF6B>12</color>" }, new(12, 1, 5));
        samples.AddPart(new WorldText { Text = "<sprite=3> +1.25K", Size = 1.2f, Floats = true }, new(-3, 3, 0));
        samples.AddPart(new WorldSprite(new Sprite("emoji-happy-1"), 1.5f), new(4, 2, 2));
    }
}
