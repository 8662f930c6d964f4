/*
 * Plays the commercial as a function of one value, the moment in now. ShowMoment stores it and
 * poses the lines and rooms from it, and Draw, Popped and Pulse read it back, so a pose does not
 * depend on the frame rate. The dancer's moves and the confetti are the exception: they are
 * triggered when the time jumps back or passes the finale. The caller therefore has to pass rising
 * moments, and a lower one to start again.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Tutorials;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Offers.Spot;

/// <summary>
/// The club's own commercial. The assistant dances while the rooms pop up round her one by one, two slogans go by,
/// and the name lights up in confetti.
/// </summary>
internal sealed class SpotFilm : Widget
{
    /// <summary>
    /// Ten beats of half a second. Nothing in this class stops at this length; it only tells others
    /// how long the film is.
    /// </summary>
    public const float Seconds = 5;

    private const float Beat = 0.5f;
    private const float PopSeconds = 0.35f;
    private const float Finale = 3.1f;
    /// <summary>
    /// Ten rooms start popping from 0.25 to 2.5 seconds, and the last is full-sized at 2.85, just
    /// before the finale at 3.1. More rooms or a slower beat would run into it.
    /// </summary>
    private const float RoomsEvery = Beat / 2;
    private const float FloorBelowMiddle = 640;
    private static readonly Vector2 WidestArch = new(1150, 720);
    private static readonly Surface Podium =
        Theme.Emblem with { Radius = 200, Lip = Theme.Plain.Lip, LipHeight = 30, RimWidth = 6 };
    /// <summary>
    /// Line i shows from entry i to entry i + 1, so there must be one entry more than there are
    /// lines. The infinity at the end keeps the last line up.
    /// </summary>
    private static readonly float[] LinesAt = [0.1f, 1.6f, Finale, float.PositiveInfinity];
    private static readonly Color[] Neons = [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Violet];
    private static readonly string[] RoomIcons =
        ["bar", "bowling", "darts", "pool", "arcade", "pinball", "boxer", "slots", "racing", "pole"];

    /// <summary>
    /// Raised by 450, half of the figure's 900, from the podium's middle, which puts her at 640 -
    /// 450 = 190 below the centre.
    /// </summary>
    private readonly AssistantFigure dancer = new(900) { LocalPosition = new(0, FloorBelowMiddle - 450, 0) };
    private readonly Picture[] rooms = [.. RoomIcons.Select(name => new Picture(new Sprite(name)) { Side = 240 })];
    private readonly Widget[] lines;
    private readonly Burst confetti = new(new Sprite("sparkle"), [.. Neons, Color.White])
    {
        Count = 80,
        Speed = 3400,
        Seconds = 1.8f,
        ParticleSize = 90,
    };

    /// <summary>
    /// Infinity makes the first call of ShowMoment, with any finite moment, count as a start.
    /// </summary>
    private float now = float.PositiveInfinity;

    public SpotFilm()
    {
        BlocksInput = true;
        dancer.Animator.RunsInRealTime = true;
        lines =
        [
            Slogan(new Term("Spot_Play"), Palette.Cyan),
            Slogan(new Term("Spot_Dance"), Palette.Amber),
            Line(
                new Label(Theme.Neon(210), new Term("Title_Name")),
                new Label(Theme.OverClub with { Size = 60, Color = Theme.Ice }, new Term("Spot_Invitation"))),
        ];
        this.With(
            new Sunburst(3400) { Tint = Palette.Magenta.WithAlpha(0.8f), LocalPosition = new(0, 100, 0) },
            new Widget { Surface = Podium, Width = 760, Height = 170, LocalPosition = new(0, FloorBelowMiddle, 0) });
        this.With(rooms).With(dancer, confetti).With(lines);
    }

    /// <summary>Poses everything for a moment of the film. A moment before the last one starts it over.</summary>
    public void ShowMoment(float seconds)
    {
        if (seconds < now)
        {
            dancer.ShowFace(3);
            dancer.Animator.SetTrigger("dance");
        }
        else if (now < Finale && seconds >= Finale)
        {
            // Reached once per run: going from 3.05 to 3.12 crosses the finale, while the next
            // call already finds now beyond it.
            dancer.ShowFace(5);
            dancer.Animator.SetTrigger("happy");
            confetti.Play();
        }

        // Set after the comparisons above, which need the previous moment, and before Popped and
        // Pulse, which need the new one.
        now = seconds;
        for (var i = 0; i < lines.Length; i++)
        {
            // Fades in and out over 0.12 seconds. The second line, up from 1.6 to 3.1, is half
            // visible at 1.66 and again at 3.04; outside its span the smaller distance is negative
            // and clamps to 0.
            lines[i].Alpha = Math.Clamp(MathF.Min(now - LinesAt[i], LinesAt[i + 1] - now) / 0.12f, 0, 1);
            lines[i].LocalScale = new Vector3(Popped(LinesAt[i]) * (1 + 0.025f * Pulse(0)));
        }

        // An arch over the dancer, which is as wide as the window lets it be.
        var reach = WidestArch with { X = MathF.Min((Canvas?.Size.X ?? 0) / 2 - 100, WidestArch.X) };
        for (var i = 0; i < rooms.Length; i++)
        {
            // Angles run from 0 to half a turn, so the first room stands at the far left, the last
            // at the far right and the middle ones highest.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (rooms.Length - 1));
            // Neighbours are half a beat apart, so when one room is at the top of its hop the next
            // is at rest.
            var hop = 36 * Pulse(i * Beat / 2);
            rooms[i].LocalPosition = new Vector3(-cos * reach.X, 390 - sin * reach.Y - hop, 0);
            // Rooms shrink with the arch to keep from crowding: a canvas 1350 wide gives a reach
            // of 575, half the widest, and a scale of 0.45 + 0.275 = 0.725.
            rooms[i].LocalScale = new Vector3(Popped((i + 1) * RoomsEvery) * (0.45f + 0.55f * reach.X / WidestArch.X));
        }
    }

    protected override void Draw(Painter painter)
    {
        const float BarWidth = 96;
        const float Pitch = 120;
        painter.Fill(Palette.Night, Area);

        // The level meter of a mixing desk, as wide as the window.
        var count = (int)(Area.Width / Pitch / 2) + 1;
        // Counts bars outwards from the middle. A width of 2400 gives a count of 11, so 23 bars,
        // the outermost past the edges.
        for (var i = -count; i <= count; i++)
        {
            var wave = 0.5f + 0.5f * MathF.Sin(i * 1.7f + now * 5) * MathF.Cos(i * 0.6f - now * 3);
            // At least one cell, and a quarter cell more per step from the middle. With a wave of
            // 0.5 the middle bar has 5 cells on the beat and 3 halfway between.
            var cells = 1 + (int)(wave * (4 + 4 * Pulse(0)) + MathF.Abs(i) * 0.25f);
            // A remainder in C# keeps the sign, so a negative i would index below 0. Adding 4 *
            // count prevents that, and leaves the colours in order because 4 is also the number of
            // neons.
            var color = Neons[(i + 4 * count) % Neons.Length];
            var left = Area.Center.X + i * Pitch - BarWidth / 2;
            for (var cell = 0; cell < cells; cell++)
            {
                // Stacked from the bottom up, 60 apart and 46 high, which leaves gaps of 14.
                // Opacity climbs to 0.7 at the top cell.
                var place = new Rect(left, Area.Height - 60 * (cell + 1), BarWidth, 46);
                painter.Fill(color.WithAlpha(0.2f + 0.5f * (cell + 1) / cells), place);
            }
        }
    }

    private static Column Slogan(Term text, Color neon) =>
        Line(new Label(Theme.Neon(150) with { Outline = neon, Glow = neon }, text));

    /// <summary>
    /// All lines share this one spot, so only their alpha keeps them from showing on top of each
    /// other.
    /// </summary>
    private static Column Line(params ReadOnlySpan<Node> labels) =>
        new Column { Anchor = Anchor.Center, Padding = new(70, 0), LocalPosition = new(0, -620, 0) }.With(labels);

    /// <summary>From 0 to 1 with a bounce, beginning at a moment.</summary>
    private float Popped(float at) => MathF.Max(0.01f, Ease.OutBack.At(Math.Clamp((now - at) / PopSeconds, 0, 1)));

    /// <summary>1 on every beat, 0 halfway between.</summary>
    private float Pulse(float delay) => MathF.Abs(MathF.Cos((now - delay) * MathF.PI / Beat));
}
