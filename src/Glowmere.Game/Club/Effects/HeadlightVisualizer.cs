/*
 * Compares each music level with the previous one and, on a rise above the threshold, turns the
 * light off; OnStep turns it on again after disableTime.
 */
using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Club.Effects;

/// <summary>Blinks a spotlight off for a moment when the music's level jumps.</summary>
public sealed class HeadlightVisualizer : Component
{
    public required Node headLight;
    public required float threshold;
    public required float disableTime;

    private double? _darkUntil;
    private float _last;

    public void OnLevel(LevelDriver driver)
    {
        if (driver.LevelScalar - _last > threshold)
            Disable();
        _last = driver.LevelScalar;
    }

    public void Disable()
    {
        // A jump during the dark spell keeps the first deadline, so repeated jumps can't prolong
        // it.
        _darkUntil ??= Time.Now + disableTime;
        headLight.SetActive(false);
    }

    public void Enable()
    {
        _darkUntil = null;
        headLight.SetActive(true);
    }

    protected override void OnStep()
    {
        // With no deadline set, the comparison with null is false and the light is left alone.
        if (Time.Now >= _darkUntil)
            Enable();
    }
}
