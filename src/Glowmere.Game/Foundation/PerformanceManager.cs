using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Offers.Analytics;

namespace Glowmere.Game.Foundation;

/// <summary>Picks the performance tier on the first run, and keeps the post-processing in step with it.</summary>
public sealed class PerformanceManager : Singleton<PerformanceManager>
{
    private const string CheckedKey = "performance_level_checked";
    private const int EnoughMegabytes = 2050;

    public required PostProfile highPerformanceVolumeProfile;
    public required PostProfile lowPerformanceVolumeProfile;
    public required Setting lowPerformanceSetting;

    public void ValueChanged(bool value) => ApplyProfile();

    protected override void OnEnabled()
    {
        SceneLoader.SceneLoaded.Add(ApplyProfile);
        lowPerformanceSetting.ValueChanged += ValueChanged;
        ApplyProfile();
    }

    protected override void OnStart() => Run(DecideTier());

    protected override void OnDisabled()
    {
        SceneLoader.SceneLoaded.Remove(ApplyProfile);
        lowPerformanceSetting.ValueChanged -= ValueChanged;
    }

    private void ApplyProfile()
    {
        if (KelmCam.Instance is not null && Camera.Main?.Node.Get<PostProcessing>() is { } volume)
            volume.Profile = lowPerformanceSetting.Value ? lowPerformanceVolumeProfile : highPerformanceVolumeProfile;
    }

    private IEnumerator<Wait> DecideTier()
    {
        yield return Wait.Frame;
        var (preferences, device) = (Host.Current.Preferences, Host.Current.Device);
        if (preferences.Has(CheckedKey))
            yield break;

        lowPerformanceSetting.Value = device.MemoryMegabytes < EnoughMegabytes;
        preferences.Set(CheckedKey, 1);
        AnalyticsManager.NewErrorInfoEvent(
            $"Low performance for {device.Model} {device.Name}, memory {device.MemoryMegabytes}");
    }
}
