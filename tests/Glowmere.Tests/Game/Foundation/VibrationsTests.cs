/*
 * Checks which haptic pulses reach the device when patterns are asked for in quick succession or
 * while the player's setting is off.
 */
using Glowmere.Game.Foundation;

namespace Glowmere.Tests.Game.Foundation;

public sealed class VibrationsTests
{
    [Fact]
    public void PatternsObeyTheSwitchAndTheRateLimit()
    {
        using var host = new HeadlessHost().Start();
        var setting = new Setting { key = "buzz", name = "Buzz", initialValue = true };
        var haptics = host.Add(new Node()).Attach(new VibrationsManager { vibrations = setting });
        host.Run(1);

        // Collect accounts for all four pulses; Wrong, called in the same frame, must add none.
        haptics.Collect();
        haptics.Wrong();
        host.Run(1);
        Assert.Equal(Enumerable.Repeat(HapticPulse.Selection, 4), host.Device.Pulses);

        setting.Value = false;
        haptics.SimpleTouch();
        setting.Value = true;
        haptics.Wrong();
        Assert.Equal(4, host.Device.Pulses.Count);

        // The call just before this left no pulse; a tenth of a second later the same call gets
        // through.
        host.Run(0.1);
        haptics.Wrong();
        Assert.Equal(HapticPulse.Warning, host.Device.Pulses[4]);
    }
}
