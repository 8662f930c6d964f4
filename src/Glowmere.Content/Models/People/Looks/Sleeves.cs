namespace Glowmere.Content.Models.People.Looks;

/// <summary>What covers the arms.</summary>
internal enum Sleeves
{
    None,
    Short,
    Long,

    /// <summary>Long, and of the shirt, as under a waistcoat.</summary>
    Shirt,
}
