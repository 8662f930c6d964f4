namespace Glowmere.Game.Offers.Rewards;

/// <summary>The reward pop-up: a queue of announcements, shown one at a time.</summary>
public sealed class PanelReward : Singleton<PanelReward>
{
    private readonly Queue<RewardInfo> rewardInfos = new();

    public void Show(RewardInfo info) => rewardInfos.Enqueue(info);

    /// <summary>One announcement. Its action runs when the player has closed it.</summary>
    public sealed record RewardInfo(string Title, string Description, Sprite Icon, Action? Action);
}
