namespace Glowmere.Game.Club.Guests;

/// <summary>The colours that guests come in.</summary>
public sealed class ClubberColors : Asset
{
    public required Gradient skin;
    public required Gradient hair;
    public required IReadOnlyList<OtherColors> colorSets;

    /// <summary>Clothes and accessories that go together.</summary>
    public sealed class OtherColors
    {
        public required Color color3;
        public required Color color4;
        public required Color color5;
        public required Color color6;
        public required Color color7;
    }
}
