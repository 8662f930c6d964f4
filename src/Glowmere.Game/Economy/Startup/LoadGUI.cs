using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Economy.Startup;

/// <summary>Brings in the interface with the run's first city. The game clock shows whether it is there.</summary>
public sealed class LoadGUI : Component
{
    public const int InterfaceScene = 1;

    protected override void OnWake()
    {
        if (KelmTime.Instance is null)
            SceneLoader.LoadAdditive(InterfaceScene);
    }
}
