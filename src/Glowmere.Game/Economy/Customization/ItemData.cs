using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Economy.Customization;

/// <summary>One thing to customise, such as the floor, with its pieces.</summary>
public sealed class ItemData : SaveableAsset
{
    public required List<ItemPieceData> pieces;
    public required Sprite icon;

    /// <summary>What each owned piece adds to every price, as a fraction.</summary>
    public required double increase;

    public required Cost applyCost;
    public required Term titleString;
    public required Term bonusString;
    public required Term singleString;

    public IReadOnlyList<ItemPieceData> Pieces => pieces;

    public Sprite Icon => icon;

    public double Increase => increase;

    public Cost ApplyCost => applyCost;

    public string Title => titleString.Text;

    public string ItemBonusString => bonusString.Text;

    public string SingleTitle => singleString.Text;

    public int Owned => pieces.Count(piece => piece.Owned);

    public double Profits => increase * Owned;
}
