using Glowmere.Engine.Ui;

namespace Glowmere.Content.Screens.Kit;

/// <summary>A raised row on a sheet.</summary>
public class Card : Row
{
    public Card() : base(22) => (Surface, Padding) = (Theme.Card, new Insets(22, 20, 22, 26));
}
