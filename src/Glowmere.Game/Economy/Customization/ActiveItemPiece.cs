namespace Glowmere.Game.Economy.Customization;

/// <summary>The piece that the customisation screens have selected.</summary>
public sealed class ActiveItemPiece(ItemPieceData defaultItem)
{
    public event Action? ActiveItemChanged;

    public ItemPieceData Item { get; private set; } = defaultItem;

    public void SetActiveItem(ItemPieceData piece)
    {
        if (piece == Item)
            return;

        Item.Deactivate();
        Item = piece;
        piece.Activate();
        ActiveItemChanged?.Invoke();
    }
}
