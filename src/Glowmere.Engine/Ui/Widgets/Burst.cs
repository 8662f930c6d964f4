/*
 * Play adds sparks to one shared list, the nested Flight component moves and ages them on each
 * step, and Draw derives their look from their age and spin without changing them. Flight is
 * enabled only while there are sparks: Play switches it on, and it switches itself off once the
 * last one expires. Disabling it also empties the list, so IsPlaying follows the list alone.
 */
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Widgets;

/// <summary>
/// Throws particles from its middle, over the widgets before it. Lengths are units, times real seconds.
/// </summary>
public sealed class Burst : Widget
{
    private const int MostParticles = 400;
    private const float Drag = 2.5f;
    private const float LeastTumble = 4;

    private readonly List<Spark> sparks = [];
    private readonly Sprite sprite;
    private readonly IReadOnlyList<Color> tints;
    private readonly Flight flight;
    private readonly Dice dice = new(1);

    public Burst(Sprite sprite, params IReadOnlyList<Color> tints)
    {
        this.sprite = sprite;
        // Play picks a tint by index, so the list must not be empty; no tints means plain white.
        this.tints = tints.Count > 0 ? tints : [Color.White];
        IgnoresLayout = true;
        flight = Attach(new Flight(this) { Enabled = false });
    }

    public int Count { get; init; } = 10;

    public float Speed { get; init; } = 900;

    public float Gravity { get; init; } = 900;

    public float Seconds { get; init; } = 0.6f;

    public float ParticleSize { get; init; } = 56;

    /// <summary>In degrees: how far its aim leans right of straight up, and how far it spreads to each side.</summary>
    public (float Lean, float Spread)? Cone { get; init; }

    /// <summary>The particles tumble and sway like scraps of paper.</summary>
    public bool Flutters { get; init; }

    public bool IsPlaying => sparks.Count > 0;

    public void Play()
    {
        if (!IsActive)
            return;

        // Sparks of an earlier call keep flying and count towards the limit. With 395 in the air
        // and a Count of 10, only 5 are added.
        for (var i = 0; i < Count && sparks.Count < MostParticles; i++)
        {
            var velocity = NextDirection() * Speed * dice.Range(0.35f, 1);
            sparks.Add(new Spark(default, velocity, 0, dice.Range(-6f, 6f), tints[dice.Range(0, tints.Count)]));
        }

        flight.Enabled = true;
    }

    protected override void Draw(Painter painter)
    {
        foreach (var spark in sparks)
        {
            var life = spark.Age / Seconds;
            // Grows from 0.4 to full size in the first tenth of its life, holds until 0.6, then
            // shrinks to nothing. At a life of 0.8, for example, (1 - 0.8) * 2.5 gives 0.5.
            var scale = MathF.Min(1, MathF.Min(0.4f + life * 6, (1 - life) * 2.5f));
            var (middle, turn) = (Area.Center + spark.Offset, spark.Spin * spark.Age);
            // The added constant keeps a spark with hardly any spin tumbling. Spins of -6 to 6
            // give 4 to 10 radians a second.
            var tumble = Flutters ? (MathF.Abs(spark.Spin) + LeastTumble) * spark.Age : 0;
            middle.X += MathF.Sin(tumble / 2) * ParticleSize * MathF.Sign(spark.Spin);
            painter.Particle(sprite, middle, ParticleSize, scale, turn, spark.Tint, MathF.Abs(MathF.Cos(tumble)));
        }
    }

    private Vector2 NextDirection()
    {
        // Y points down, so -90 degrees is straight up. A lean of 20 with a spread of 10 gives -80
        // to -60, which is up and to the right.
        var degrees = Cone is var (lean, spread) ? lean - 90 + dice.Range(-spread, spread) : dice.Range(0, 360f);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Without a cone the whole circle is lifted: a spark straight up gets a length of 1.4, one
        // straight down only 0.6.
        return new Vector2(cos, Cone is null ? sin - 0.4f : sin);
    }

    private readonly record struct Spark(Vector2 Offset, Vector2 Velocity, float Age, float Spin, Color Tint);

    private sealed class Flight(Burst burst) : Component
    {
        protected override void OnStep()
        {
            var (sparks, seconds) = (burst.sparks, Time.UnscaledDelta);
            // Runs backwards, so that removing a spark does not shift one that is still to be
            // visited.
            for (var i = sparks.Count - 1; i >= 0; i--)
            {
                var spark = sparks[i];
                // The exponential makes the drag over a given time the same however it is cut into
                // steps; a multiplication by a fixed factor would depend on the frame rate.
                var velocity = spark.Velocity * MathF.Exp(-Drag * seconds) + new Vector2(0, burst.Gravity * seconds);
                sparks[i] = spark with
                {
                    Offset = spark.Offset + velocity * seconds,
                    Velocity = velocity,
                    Age = spark.Age + seconds,
                };
                if (sparks[i].Age >= burst.Seconds)
                    sparks.RemoveAt(i);
            }

            Enabled = sparks.Count > 0;
        }

        protected override void OnDisabled() => burst.sparks.Clear();
    }
}
