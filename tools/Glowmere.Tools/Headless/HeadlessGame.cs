using System.Diagnostics.CodeAnalysis;
using Glowmere.Content;
using Glowmere.Content.Balance;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Headless;

/// <summary>The whole game on a machine without a window.</summary>
public sealed class HeadlessGame(int seed = 1) : HeadlessHost(seed)
{
    /// <summary>Enough for the offline check, which is the last thing to happen at a start.</summary>
    private const int FramesToSettle = 5;

    public GameSettings Settings { get; init; } = new();

    [SuppressMessage("Performance", "CA1822", Justification = "A test reaches the world it runs through its host.")]
    public GameAssets Assets => GlowmereGame.Assets;

    /// <summary>Starts from a stage, or from what is stored, and runs until city and interface are up.</summary>
    public HeadlessGame Launch(string? stage = null)
    {
        Open(stage);
        RunUntil(() => KelmSaveManager.Instance is not null && KelmTime.Instance is not null, limitSeconds: 5);
        Step(FramesToSettle);
        return this;
    }

    /// <summary>Starts the game, and runs no frame of it.</summary>
    public HeadlessGame Open(string? stage = null)
    {
        if (stage is not null)
            Stages.Write(stage, Boot());
        Adopt(GlowmereGame.Launch(Boot(), Settings));
        return this;
    }

    /// <summary>Closes the window, stays away for a while, and launches again, with new assets.</summary>
    public HeadlessGame Relaunch(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        return Launch();
    }
}
