namespace Glowmere.Game.Economy.Customization;

/// <summary>The things to customise, in the order of their screen.</summary>
public sealed class CustomizationItemGroupDataCollection : List<ItemData>;
