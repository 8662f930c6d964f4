using Glowmere.Content.Models;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>Paper in the club's colours, for the great moments.</summary>
public static class Confetti
{
    private static readonly Color[] Colors =
        [Palette.Magenta, Palette.Cyan, Palette.Gold, Palette.Lime, Theme.Violet, Color.White];

    /// <summary>Shoots upwards, leaning by degrees to the right, and lets the paper flutter down.</summary>
    public static Burst Cannon(Anchor at, float lean, int count, float seconds = 4) =>
        new(new Sprite("confetti"), Colors)
        {
            Anchor = at,
            Count = count,
            Cone = (lean, 36),
            Speed = 5600,
            Gravity = 900,
            Seconds = seconds,
            ParticleSize = 54,
            Flutters = true,
        };
}
