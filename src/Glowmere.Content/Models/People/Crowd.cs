/*
 * Builds the guests' meshes once, when the class is first used, and makes figures that wear them.
 * Each entry in the lists is a look put together from sleeves, legwear, hair, headwear and trim,
 * which Build completes and turns into a mesh. Figure then joins a mesh with a material of its
 * own.
 */
using Glowmere.Content.Animations;
using Glowmere.Content.Models.People.Looks;

namespace Glowmere.Content.Models.People;

/// <summary>
/// The guests' bodies. Each is one mesh, shared by all who wear it and coloured by their own material.
/// </summary>
public static class Crowd
{
    /// <summary>
    /// Goes into the material's gradient. The wristband's dye is the one that uses the Variant
    /// slot.
    /// </summary>
    public static readonly IReadOnlyList<Color> Wristbands =
        [Palette.Lime, Palette.Cyan, Palette.Magenta, Palette.Amber];

    public static readonly IReadOnlyList<Mesh> Women = Build(
        isWoman: true,
        new(Sleeves.None, Legwear.Dress, Hair.Long, Headwear.Hairband, Trim.Belt),
        new(Sleeves.Short, Legwear.Skirt, Hair.Bob, Headwear.Bow),
        new(Sleeves.None, Legwear.Trousers, Hair.Ponytail, Trim.Star),
        new(Sleeves.Long, Legwear.Skirt, Hair.Buns, Trim.OpenJacket),
        new(Sleeves.None, Legwear.Dress, Hair.Curls, Trim.Belt),
        new(Sleeves.Short, Legwear.Shorts, Hair.TopKnot, Trim.Star),
        new(Sleeves.Long, Legwear.Trousers, Hair.Long, Trim.OpenJacket, Headwear.GlowingShades));

    public static readonly IReadOnlyList<Mesh> Men = Build(
        isWoman: false,
        new(Sleeves.Long, Legwear.Trousers, Hair.Quiff, Trim.OpenJacket),
        new(Sleeves.Short, Legwear.Trousers, Hair.Spikes, Trim.Star),
        new(Sleeves.Short, Legwear.Shorts, Headwear.Cap, Trim.Stripe),
        new(Sleeves.Long, Legwear.Trousers, Hair.Curls, Trim.Suit, Headwear.Shades),
        new(Sleeves.Long, Legwear.Trousers, Headwear.Beanie, Trim.Hood),
        new(Sleeves.Short, Legwear.Trousers, Hair.Crop, Hair.Beard, Trim.Stripe),
        new(Sleeves.Shirt, Legwear.Trousers, Hair.Crop, Trim.Suit, Trim.BowTie));

    /// <summary>
    /// A new material for each call lets two guests share a mesh and still differ in colour. Guests
    /// do not fidget unasked, and they carry a cue.
    /// </summary>
    public static Figure Figure(Mesh body) =>
        new("Guest", body, Controllers.Guest, new Material { GradientTex = Wristbands }, cue: HandProps.Cue);

    /// <summary>
    /// Adds what all guests have, the wristband and the dart, so the lists above leave them out.
    /// The flag set here replaces whatever a look had.
    /// </summary>
    private static Mesh[] Build(bool isWoman, params Look[] looks) =>
        Array.ConvertAll(looks, look => (look with { IsWoman = isWoman }).With(Trim.Wristband, HandProps.Dart).Build());
}
