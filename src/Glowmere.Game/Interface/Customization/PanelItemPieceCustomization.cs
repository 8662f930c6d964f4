using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Interface.Customization;

/// <summary>
/// Sells the colour and power that the player is trying. Whatever is not paid for is undone on closing.
/// </summary>
public sealed class PanelItemPieceCustomization : CurrencyWatcher
{
    public required ActiveItemPiece activeItemPiece;
    public required AnimatedButtonSetup applyButton;
    public required Label applyButtonText;
    public required Term apply;

    // The selection may move on while this view is still sliding away.
    private ItemPieceData? _piece;
    private Color _startColor;
    private float _startPower;

    public override void OnCurrencyChanged() => applyButton.Setup(_piece?.item.ApplyCost.CanAfford() == true);

    public void Apply()
    {
        if (_piece is not { item: var item }
            || !item.ApplyCost.TryBuy("customization", "customizePiece_" + item.saveName))
            return;

        Keep(_piece);
        Hide();
    }

    public void Hide() => ViewFlow.Back();

    protected override void OnEnabled()
    {
        _piece = activeItemPiece.Item;
        Keep(_piece);
        applyButtonText.Text = PanelTexts.Buy(apply, _piece.item.ApplyCost.ToString(false));
        Watch(_piece.item.ApplyCost.Currency);
    }

    protected override void OnDisabled()
    {
        _piece?.SetupColor(_startColor);
        _piece?.SetupPower(_startPower);
        _piece?.PaidLook = null;
        base.OnDisabled();
    }

    private void Keep(ItemPieceData piece) => piece.PaidLook = (_startColor, _startPower) = (piece.Color, piece.Power);
}
