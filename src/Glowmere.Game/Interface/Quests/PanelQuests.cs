/*
 * Shows the current quest and claims its reward. OnEnabled calls SetupQuest for the title,
 * description and reward, then polls RefreshData, which updates only the progress and the button.
 * A quest that changes while the panel is open therefore gets its texts at the next SetupQuest.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Interface.Quests;

/// <summary>The current quest, how far along it is, and the button that claims its reward.</summary>
public sealed class PanelQuests : Component
{
    private const float RefreshSeconds = 0.5f;

    public required QuestsData questsData;
    public required Label title, description, progressText, reward;
    public required Bar progressBar;
    public required AnimatedButtonSetup button;
    public required Burst claimParticles;
    public required Currency money;

    /// <summary>The first room to save up for: its quest also names the price.</summary>
    public required QuestBase buildBowlingQuest;

    public required DepartmentData bowlindDepartment;
    public required Term contgratulations, allQuestsDone, quest, youNeedString;

    public void SetupQuest()
    {
        var current = questsData.CurrentQuest;
        // Progress is hidden only for QuestNewNightclub. Null also passes this test, so the full
        // bar shows when all quests are done.
        progressText.SetActive(current is not QuestNewNightclub);
        progressBar.SetActive(current is not QuestNewNightclub);
        if (current is null)
        {
            title.Text = reward.Text = contgratulations.Text;
            description.Text = allQuestsDone.Text;
            progressBar.Value = 1;
            progressText.Text = "";
            button.Setup(false);
            // Nothing below may run without a quest, since it reads the quest's reward and
            // description.
            return;
        }

        title.Text = quest.Text;
        description.Text = current.Description + (current == buildBowlingQuest ? PriceHint() : "");
        // Rewards in the money currency get a sprite and a short number; other currencies format
        // themselves.
        reward.Text = current.Reward.Currency == money
            ? "<sprite=9> " + Short(current.Reward.Amount)
            : current.Reward.ToString(decimals: false);
        RefreshData();
    }

    public void RefreshData()
    {
        if (questsData.CurrentQuest is not { } current)
            return;

        progressBar.Value = (float)current.Progress;
        progressText.Text = $"{Short(current.CurrentValue)} / {current.targetString}";
        button.Setup(current.IsDone());
    }

    /// <summary>The reward's pop-up takes this panel's place, and hands it back with the next quest on it.</summary>
    public void Claim()
    {
        // The claim runs first and its result decides the answer; the button is then switched off
        // whether or not it succeeded.
        button.Answer(questsData.Claim(), claimParticles);
        button.Setup(false);
    }

    protected override void OnEnabled()
    {
        SetupQuest();
        Every(RefreshSeconds, RefreshData);
    }

    private static string Short(double value) => NumbersTools.FormatShort(value, decimals: false);

    private string PriceHint()
    {
        var price = Short(bowlindDepartment.BuildCostsPerLevel[0].Amount);
        // The colour and italic tags stay open, so the hint must remain the last part of the
        // description.
        return $"\n<color=#00000088><i>*({youNeedString.Upper} <sprite=3> {price})";
    }
}
