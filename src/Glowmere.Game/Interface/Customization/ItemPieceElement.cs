using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Interface.Customization;

/// <summary>One piece in the list: for sale, or owned and ready to be recoloured.</summary>
public sealed class ItemPieceElement : CurrencyWatcher
{
    public required ActiveItemPiece activeItemPiece;
    public required Picture icon;
    public required Label title, description, buyCost, level;
    public required AnimatedButtonSetup buyButton;
    public required Widget customizeButton, tutorialHandPoint;

    private int _number;

    public ItemPieceData? Item { get; private set; }

    public void Setup(ItemPieceData piece, int number)
    {
        (Item, _number) = (piece, number);
        Watch(piece.BuyCost.Currency);
        Refresh(piece);
    }

    public override void OnCurrencyChanged() => buyButton.Setup(Item?.BuyCost.CanAfford() == true);

    public void Buy()
    {
        if (Item is { Owned: false } piece && piece.Buy())
            Refresh(piece);
    }

    public void Customize() => Item?.Customize();

    public void Activate()
    {
        if (Item is not { } piece)
            return;

        activeItemPiece.SetActiveItem(piece);

        // Leaving the screens ends the preview, yet the piece stays the selected one.
        if (!piece.IsActive)
            piece.Activate();
    }

    protected override void OnEnabled()
    {
        if (Item is { } piece)
            Watch(piece.BuyCost.Currency);
    }

    private void Refresh(ItemPieceData piece)
    {
        icon.Sprite = piece.item.Icon;
        title.Text = $"{piece.item.SingleTitle} #{_number}";
        buyCost.Text = PanelTexts.Buy(new Term("General_Buy"), piece.BuyCost.ToString(false));
        description.Text = $"{new Term("General_Profits")}: <sprite=3> +{NumbersTools.Percent(piece.item.Increase)}";
        buyButton.Node.SetActive(!piece.Owned);
        customizeButton.SetActive(piece.Owned);
        level.Text = piece.Owned ? $"{piece.ID}" : "+";
    }
}
