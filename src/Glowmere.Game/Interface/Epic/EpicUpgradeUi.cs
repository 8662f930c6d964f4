using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;
using static Glowmere.Game.Interface.Buttons.SpriteFont;

namespace Glowmere.Game.Interface.Epic;

/// <summary>One permanent upgrade, bought with gems.</summary>
public sealed class EpicUpgradeUi : Component
{
    public required EpicUpgrade epicUpgrade;
    public required Label levelNumber, title, description, buttonText;
    public required Picture icon;
    public required Bar progressBar;
    public required AnimatedButtonSetup button;
    public required Burst particles;
    public required Widget done;

    /// <summary>Raised by any row, so that all of them look at the gems that are left.</summary>
    public static WorldEvent OnUpgraded { get; } = new();

    public void Setup()
    {
        levelNumber.Text = $"{epicUpgrade.Level}";
        icon.Sprite = epicUpgrade.Icon;
        title.Text = epicUpgrade.Title;
        description.Text = epicUpgrade.Description;
        progressBar.Value = epicUpgrade.Level / (float)epicUpgrade.MAXLevel;
        var price = NumbersTools.FormatShort(epicUpgrade.Cost.Amount, decimals: false);
        buttonText.Text = $"{FontSize(30)}UPGRADE\n{FontSize(40)}<sprite=10> {price}";
        button.Setup(epicUpgrade.Cost.CanAfford());
        done.SetActive(epicUpgrade.IsMaxLevel);
        button.Node.SetActive(!epicUpgrade.IsMaxLevel);
    }

    public void OnUpgradedResponse() => Setup();

    public void Upgrade()
    {
        button.Answer(epicUpgrade.Upgrade(), particles);
        OnUpgraded.Raise();
    }

    protected override void OnEnabled()
    {
        Setup();
        OnUpgraded.Add(OnUpgradedResponse);
    }

    protected override void OnDisabled() => OnUpgraded.Remove(OnUpgradedResponse);
}
