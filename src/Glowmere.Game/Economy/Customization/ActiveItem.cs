namespace Glowmere.Game.Economy.Customization;

/// <summary>The item that the customisation screens have open.</summary>
public sealed class ActiveItem
{
    public required ItemData defaultItem;
    public required ActiveItemPiece activeItemPiece;

    public event Action? ActiveItemChanged;

    /// <summary>What a tap on the dance floor opens while nothing is selected.</summary>
    public ItemData DefaultItem => defaultItem;

    public ItemData? Item { get; private set; }

    /// <summary>Whether the player is customising.</summary>
    public bool IsActive { get; private set; }

    public void SetActiveItem(ItemData item)
    {
        Item = item;
        IsActive = true;
        ActiveItemChanged?.Invoke();
    }

    public void Deactivate()
    {
        IsActive = false;
        activeItemPiece.Item.Deactivate();
    }
}
