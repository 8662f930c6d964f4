/*
 * Builds the floor, the lasers and the smoke from customization.json, along with the objects that
 * hold the player's selection. The constructor reads the sheet once and passes each entry to Load,
 * which registers the item with the current world and then its pieces. The three items are then
 * gathered into one loaded collection. World.Current must therefore be ready, and the money
 * currency must exist, before this class is created.
 */
using System.Globalization;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Customization;

namespace Glowmere.Content.Balance;

/// <summary>The floor, the lasers and the smoke, with their pieces, and what the player has selected of them.</summary>
public sealed class CustomizationAssets
{
    private const string File = "customization.json";

    internal CustomizationAssets(Currency money)
    {
        var sheet = Sheet.Read();
        Floor = Load("floor", sheet.Floor, money);
        Lasers = Load("lasers", sheet.Lasers, money);
        Smoke = Load("smoke", sheet.Smoke, money);
        Items = World.Current.Load(
            new CustomizationItems { saveName = "customization", Items = [Floor, Lasers, Smoke] });
        // The floor and its first piece are the starting selection, so the file must give the
        // floor at least one piece.
        ActivePiece = new ActiveItemPiece(Floor.Pieces[0]);
        ActiveItem = new ActiveItem { defaultItem = Floor, activeItemPiece = ActivePiece };
    }

    public ItemData Floor { get; }

    public ItemData Lasers { get; }

    public ItemData Smoke { get; }

    public CustomizationItems Items { get; }

    public ActiveItem ActiveItem { get; }

    public ActiveItemPiece ActivePiece { get; }

    private static ItemData Load(string name, Item entry, Currency money)
    {
        var item = World.Current.Load(new ItemData
        {
            saveName = name,
            pieces = [],
            icon = new Sprite($"item-{name}"),
            increase = entry.BonusPerPiece,
            applyCost = new Cost(money, entry.ApplyCost),
            titleString = new Term($"Item_{name}"),
            bonusString = new Term($"Item_{name}_Bonus"),
            singleString = new Term($"Item_{name}_Piece"),
        });
        // The pieces are added after the item exists because each one points back to it. Ids count
        // from zero and go into the save name, as in floor0 and floor1, so reordering pieces in
        // the file changes which save name each one gets.
        item.pieces.AddRange(entry.Pieces.Select((piece, i) => World.Current.Load(new ItemPieceData
        {
            saveName = $"{name}{i}",
            id = i,
            item = item,
            buyCost = new Cost(money, piece.Cost),
            defaultColor = ReadColor(piece.Color, $"$.{name}.pieces[{i}].color"),
            defaultPower = piece.Power,
            ownedAtStart = piece.OwnedAtStart,
        })));
        return item;
    }

    /// <summary>
    /// Turns #FF8000 into the number 0xFF8000. The length is checked first, so a short form such as
    /// #F80 is refused, and the fault names the exact field, such as $.floor.pieces[0].color.
    /// </summary>
    private static Color ReadColor(string text, string field) =>
        text is ['#', .. { Length: 6 } digits]
        && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Color.Hex(rgb)
            : throw BalanceFile.Fault(File, field, "A colour is written #RRGGBB.");

    internal sealed record Piece(double Cost, string Color, float Power, bool OwnedAtStart);

    internal sealed record Item(double BonusPerPiece, double ApplyCost, Piece[] Pieces);

    internal sealed record Sheet(Item Floor, Item Lasers, Item Smoke)
    {
        public static Sheet Read() => BalanceFile.Read<Sheet>(File);
    }
}
