namespace Glowmere.Content.Models.People.Looks;

/// <summary>What covers the legs. A dress is a skirt in the colour of the top.</summary>
internal enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
    Dress,
}
