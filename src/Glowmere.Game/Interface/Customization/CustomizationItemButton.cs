using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Customization;

namespace Glowmere.Game.Interface.Customization;

/// <summary>The tab of one customisable item, with how many of its pieces are owned.</summary>
public sealed class CustomizationItemButton : Component
{
    public required ItemData item;
    public required ActiveItem activeItem;
    public required Picture icon;
    public required Label level;
    public required Widget tutorialPoint;

    /// <summary>Shown while this is the open tab.</summary>
    public required Node selectedMark;

    public void Activate() => activeItem.SetActiveItem(item);

    protected override void OnEnabled()
    {
        ItemPieceData.ItemsChanged.Add(Setup);
        activeItem.ActiveItemChanged += Setup;
        Setup();
    }

    protected override void OnDisabled()
    {
        ItemPieceData.ItemsChanged.Remove(Setup);
        activeItem.ActiveItemChanged -= Setup;
    }

    private void Setup()
    {
        icon.Sprite = item.Icon;
        level.Text = $"{item.Owned}/{item.Pieces.Count}";
        selectedMark.SetActive(activeItem.Item == item);
    }
}
