using Glowmere.Engine.Ui.Controls;
using Glowmere.Game.Economy.Customization;

namespace Glowmere.Game.Interface.Customization;

/// <summary>Tries colours and power on the selected piece.</summary>
public sealed class CustomizeColorsPanel : Component
{
    public required ActiveItemPiece itemPiece;
    public required ColorPalette colorPaletteController;
    public required Slider slider;

    public void ChangeColors(Color color) => itemPiece.Item.SetupColor(color);

    public void ChangePower(float value) => itemPiece.Item.SetupPower(value);

    protected override void OnEnabled()
    {
        slider.Value = itemPiece.Item.Power;
        colorPaletteController.Mark(itemPiece.Item.Color);
    }
}
