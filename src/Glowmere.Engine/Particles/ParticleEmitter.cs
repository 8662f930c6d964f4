using System.Runtime.InteropServices;

namespace Glowmere.Engine.Particles;

/// <summary>Sends out particles from its node.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Listed<ParticleEmitter>
{
    // Apart from the shared generator, so that a change of looks never changes a run.
    private static readonly WorldLocal<Dice> Chance = new(() => new Dice(1));

    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleEffect Effect => effect;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>In the world, or from the emitter's position when the effect follows it.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsEmitting = true;
        Emit(effect.Burst);
    }

    /// <summary>Sends out no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        var dice = Chance.Value;
        for (var i = 0; i < count; i++)
        {
            var origin = Vector3.Transform(Within(effect.Area, dice), Node.Rotation);
            particles.Add(new Particle(
                Time.Now,
                dice.Range(effect.Life.Min, effect.Life.Max),
                effect.Follows ? origin : origin + Node.Position,
                Vector3.Transform(effect.Velocity + Within(effect.Scatter, dice), Node.Rotation),
                Color.From(dice.Pick(effect.Colors).ToVector() * StartColor.ToVector())));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        particles.Clear();
    }

    protected override void OnStep()
    {
        Expire();
        if (!IsEmitting)
            return;

        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    /// <summary>Those whose life is over go, and the rest keep their order.</summary>
    private void Expire()
    {
        var (now, kept) = (Time.Now, 0);
        var all = CollectionsMarshal.AsSpan(particles);
        foreach (var particle in all)
        {
            if (now < particle.Birth + particle.Life)
                all[kept++] = particle;
        }

        particles.RemoveRange(kept, all.Length - kept);
    }

    private static Vector3 Within(Vector3 extents, Dice dice) =>
        extents * new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f));
}
