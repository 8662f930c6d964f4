namespace Glowmere.Game.Foundation;

/// <summary>The game's four haptic patterns, behind the player's switch and a rate limit.</summary>
public sealed class VibrationsManager : Singleton<VibrationsManager>
{
    private const double _minInterval = 0.05;

    public required Setting vibrations;

    private double _lastTime;

    /// <summary>A tap on an object or a button.</summary>
    public void SimpleTouch()
    {
        if (MayVibrate())
            Host.Current.Device.Vibrate(HapticPulse.Selection);
    }

    /// <summary>A refused action.</summary>
    public void Wrong()
    {
        if (MayVibrate())
            Host.Current.Device.Vibrate(HapticPulse.Warning);
    }

    public void Success()
    {
        if (MayVibrate())
            Run(Pulses(2, secondsApart: 0.12f));
    }

    public void Collect()
    {
        if (MayVibrate())
            Run(Pulses(4, secondsApart: 0.08f));
    }

    /// <summary>The rate limit. A yes uses it up.</summary>
    public bool CanPlay()
    {
        if (Time.Now < _lastTime + _minInterval)
            return false;

        _lastTime = Time.Now;
        return true;
    }

    private bool MayVibrate() => CanPlay() && vibrations.Value;

    private static IEnumerator<Wait> Pulses(int count, float secondsApart)
    {
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(secondsApart);
            Host.Current.Device.Vibrate(HapticPulse.Selection);
        }
    }
}
