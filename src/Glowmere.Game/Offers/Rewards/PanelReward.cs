using Glowmere.Engine.Input;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Offers.Rewards;

/// <summary>The reward pop-up: a queue of announcements, shown one at a time. It stands outside its own view.</summary>
public sealed class PanelReward : Singleton<PanelReward>
{
    /// <summary>The pop-up's node takes this in place of the back command, which would get past the lock.</summary>
    public const string HideEvent = "reward_hide";

    private const float LockedSeconds = 1;
    private static readonly Term RewardTitle = new("General_Reward");

    public required Label title, description;
    public required Picture icon;
    public required View view;
    public required AnimatedButtonSetup closeButton;

    /// <summary>The one on show stays at the head until its action is due.</summary>
    private readonly Queue<RewardInfo> _rewardInfos = new();
    private bool _canClose;

    /// <summary>Offline money goes first: a pop-up would close its panel, and with it the chance to double.</summary>
    private bool HasNext => _rewardInfos.Count > 0 && OfflineManager.Instance is not { WaitingToCollect: true };

    public void Show(RewardInfo info) => _rewardInfos.Enqueue(info);

    public void CostReward(Cost cost) => Show(new RewardInfo(
        RewardTitle.Text,
        $"{cost.Currency.FontTagBig} +{NumbersTools.FormatShort(cost.Amount, decimals: false)}",
        cost.Currency.BigIcon,
        null));

    public void Close()
    {
        if (_canClose)
            ViewFlow.Send(HideEvent);
    }

    protected override void OnWake()
    {
        base.OnWake();
        Cost.OnReward.Add(CostReward);
    }

    protected override void OnStart() => Run(ShowQueue());

    protected override void OnLateStep()
    {
        if (PlayerInput.Current.WentDown(Key.Back))
            Close();
    }

    // An offer that waits for its pop-up to close has been paid for.
    protected override void OnQuit()
    {
        if (_rewardInfos.Count == 0)
            return;
        while (_rewardInfos.TryDequeue(out var info))
            info.Action?.Invoke();
        KelmSaveManager.Instance?.SaveNow();
    }

    protected override void OnDestroyed() => Cost.OnReward.Remove(CostReward);

    private IEnumerator<Wait> ShowQueue()
    {
        while (true)
        {
            yield return Wait.Until(() => HasNext);
            var info = _rewardInfos.Peek();
            (title.Text, description.Text, icon.Sprite) = (info.Title, info.Description, info.Icon);
            closeButton.Setup(_canClose = false);
            ViewFlow.Send(UiEventConstants.REWARD_WINDOWS_SHOW);
            VibrationsManager.Instance?.Success();

            yield return Wait.Seconds(LockedSeconds);
            closeButton.Setup(_canClose = true);
            yield return Wait.Until(() => view.IsHidingOrHidden);

            Guard.Run(_rewardInfos.Dequeue().Action);
            yield return Wait.Frame;
        }
    }

    /// <summary>One announcement. Its action runs when the player has closed it.</summary>
    public sealed record RewardInfo(string Title, string Description, Sprite Icon, Action? Action);
}
