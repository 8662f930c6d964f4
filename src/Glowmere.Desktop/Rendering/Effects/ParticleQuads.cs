using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Engine.Particles;

namespace Glowmere.Desktop.Rendering.Effects;

/// <summary>Turns an emitter's particles into quads that face the screen.</summary>
internal static class ParticleQuads
{
    /// <summary>The shares of its life in which a particle fades in and out.</summary>
    private const float FadeIn = 0.12f;
    private const float FadeOut = 0.4f;

    public static void Add(ParticleEmitter emitter, in View view, Geometry<EffectVertex> into, Rect uv)
    {
        var (effect, now) = (emitter.Effect, Time.Now);
        var anchor = effect.Follows ? emitter.Node.Position : Vector3.Zero;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var age = (float)(now - particle.Birth);
            var lived = age / particle.Life;
            var radius = float.Lerp(effect.Size.Birth, effect.Size.Death, lived) / 2;
            var centre = anchor + particle.PositionAt(age, effect.Gravity);
            var fade = MathF.Min(1, MathF.Min(lived / FadeIn, (1 - lived) / FadeOut));
            if (fade <= 0 || !view.Sees(centre, radius))
                continue;

            // Brought forward, a puff on the floor is not sliced by it.
            var color = particle.Color.WithAlpha(particle.Color.A * fade).ToVector();
            into.Add(centre - View.Forward * radius, (View.Right * radius, -View.Up * radius), uv, color);
        }
    }
}
