using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Customization;

/// <summary>Lists the pieces of the open item. The one in the middle of the list is previewed in the club.</summary>
public sealed class PanelItemCustomization : Component
{
    public required ActiveItem activeItem;
    public required ActiveItemPiece activeItemPiece;
    public required Label title, profitsValue, profitsDescription;
    public required Template<ItemPieceElement> itemPieceTemplate;
    public required SnapList itemPiecesContent;
    public required Widget tutorialPointCloseButton, tutorialSwipeHandPoint;
    public required View view;

    private readonly List<ItemPieceElement> _itemPieceElements = [];

    public IReadOnlyList<ItemPieceElement> ItemPieceElements => _itemPieceElements;

    public void SelectionChanged(ItemPieceElement? row)
    {
        if (!view.IsHidingOrHidden)
            row?.Activate();
    }

    public void SelectionChanged(int index) => SelectionChanged(_itemPieceElements.ElementAtOrDefault(index));

    protected override void OnWake()
    {
        activeItem.ActiveItemChanged += Rebuild;
        ItemPieceData.ItemsChanged.Add(Rebuild);
    }

    // A row's button may have chosen another piece than the list's while this was away.
    protected override void OnEnabled() => SelectActivePiece();

    protected override void OnDestroyed()
    {
        activeItem.ActiveItemChanged -= Rebuild;
        ItemPieceData.ItemsChanged.Remove(Rebuild);
    }

    private void Rebuild()
    {
        if (activeItem.Item is not { } item)
            return;

        foreach (var row in _itemPieceElements)
        {
            row.Node.SetActive(false);
            row.Node.Destroy();
        }

        _itemPieceElements.Clear();
        foreach (var piece in item.Pieces)
        {
            var row = itemPieceTemplate.Spawn(itemPiecesContent);
            row.Setup(piece, _itemPieceElements.Count + 1);
            _itemPieceElements.Add(row);
        }

        title.Text = item.Title;
        profitsDescription.Text = item.ItemBonusString;
        profitsValue.Text = $"<sprite=3> +{NumbersTools.Percent(item.Profits)}";
        SelectActivePiece();
    }

    private void SelectActivePiece() => itemPiecesContent.Select(
        Math.Max(0, _itemPieceElements.FindIndex(row => row.Item == activeItemPiece.Item)), instant: true);
}
