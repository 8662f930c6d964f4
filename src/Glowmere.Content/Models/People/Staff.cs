/*
 * Makes the club's staff from uniforms shared by a trade and the skin, hair and headwear of each
 * person. `Uniform.On` joins the two and builds the mesh while the class initializes, so an
 * `Employee` is a finished mesh with its colours. The public methods pick an employee and ask it
 * for a figure, which gets a new material but shares the mesh with every other figure of that
 * employee. Static fields are set in the order they are written, so the uniforms must stay above
 * the arrays that use them.
 */
using Glowmere.Content.Animations;
using Glowmere.Content.Models.People.Looks;
using Glowmere.Engine.Animation;

namespace Glowmere.Content.Models.People;

/// <summary>
/// The people who work at the club. Every call makes a new figure; colleagues differ by their number.
/// </summary>
public static class Staff
{
    private static readonly Vector3 BouncerBuild = new(1.25f, 1.12f, 1.2f);

    private static readonly Uniform Security = new(
        new Look(
            Sleeves.Long, Legwear.Trousers, Headwear.Shades, Trim.Suit, Trim.Tie, Trim.Armbands, HandProps.Clipboard),
        Top: 0x45446e, Bottom: 0x383760, Shoes: 0x17142a, Accent: 0xffb02e, Shirt: 0xffffff);

    private static readonly Uniform Waistcoat = new(
        new Look(Sleeves.Shirt, Legwear.Trousers, Trim.Suit, Trim.BowTie, Trim.Apron, HandProps.Shaker),
        Top: 0xd12a55, Bottom: 0x2f2a4d, Shoes: 0x221c3d, Accent: 0x221c3d, Shirt: 0xffffff);

    /// <summary>
    /// A bouncer's number picks from this list, so adding, removing or moving an entry changes who
    /// appears for a given number.
    /// </summary>
    private static readonly Employee[] Bouncers =
    [
        Security.On(0xc98a5e, 0x2a1c22, Hair.Beard),
        Security.On(0xf6c7a2, 0xc4622b, Hair.Crop, Hair.Beard),
        Security.On(0x96603a, 0x20151c, Hair.Crop),
        Security.On(0xeab38a, 0x4a2c22, Hair.Moustache),
    ];

    private static readonly Employee[] Barmen =
    [
        Waistcoat.On(0xf6c7a2, 0x6a3520, Hair.Quiff, Hair.Moustache),
        Waistcoat.On(0xa8683f, 0x2a1c22, Hair.Crop, Hair.Beard),
        Waistcoat.On(0xffdfc8, 0xe8a23a, Hair.Spikes),
        Waistcoat.On(0xd99c6c, 0x2a1c22, Hair.Quiff),
        Waistcoat.On(0x96603a, 0x3a2630, Hair.Curls),
    ];

    private static readonly Employee ResidentDj = new Uniform(
            new Look(Sleeves.Short, Legwear.Trousers, Headwear.Headphones, Trim.Star),
            Top: 0xfaf7ff, Bottom: 0x4058c9, Shoes: 0xffffff, Accent: 0x2de2ff, Shirt: 0xff3ea5)
        .On(0xa8683f, 0x20151c, Headwear.BackwardCap, Headwear.Shades);

    private static readonly Employee StarDj = new Uniform(
            new Look(Sleeves.Long, Legwear.Trousers, Headwear.Headphones, Trim.OpenJacket, Trim.Armbands, Trim.Cape),
            Top: 0xffc83d, Bottom: 0xf4f0ff, Shoes: 0xffc83d, Accent: 0x2de2ff, Shirt: 0x3a1b78)
        .On(0xe0a47a, 0xffffff, Headwear.StarHelmet, Headwear.GlowingShades);

    private static readonly Employee FloorManager = new Uniform(
            new Look(Sleeves.Long, Legwear.Trousers, Trim.Suit, Trim.Tie, HandProps.Clipboard),
            Top: 0x3564d8, Bottom: 0x2a4cab, Shoes: 0x6b3a2c, Accent: 0xff4557, Shirt: 0xffffff)
        .On(0xf0b892, 0xd5d8e6, Hair.Quiff, Hair.Moustache);

    private static readonly Employee Impresario = new Uniform(
            new Look(Sleeves.Long, Legwear.Trousers, Trim.Suit, Trim.BowTie, Trim.Cape, HandProps.Clipboard),
            Top: 0xffc83d, Bottom: 0xfff6e6, Shoes: 0xffc83d, Accent: 0xe0265c, Shirt: 0xffffff)
        .On(0xb9794c, 0x20151c, Hair.Crop, Headwear.TopHat, Hair.Moustache);

    /// <summary>His animator takes "Play" when a check begins and "Stop" when it ends.</summary>
    public static Figure Bouncer(int number = 0)
    {
        // Numbers beyond the list start again, so with four bouncers number 5 gives the second.
        // The number must not be negative, as the remainder would be too.
        var figure = Bouncers[number % Bouncers.Length].Figure("Bouncer", Controllers.Bouncer);
        // The build is a scale on this figure's node, which leaves the shared mesh as it is.
        figure.Body.Node.LocalScale = BouncerBuild;
        return figure;
    }

    public static Figure Barman(int number = 0) =>
        Barmen[number % Barmen.Length].Figure("Barman", Controllers.Barman, fidgets: true);

    public static Figure Dj(bool special = false) => (special ? StarDj : ResidentDj).Figure("DJ", Controllers.Dj);

    public static Figure Manager(bool special = false) =>
        (special ? Impresario : FloorManager).Figure("Manager", Controllers.Manager, fidgets: true);

    private sealed record Uniform(Look Look, uint Top, uint Bottom, uint Shoes, uint Accent, uint Shirt)
    {
        /// <summary>
        /// The person's extras are run after the uniform's. The colours go by position, skin first
        /// and shirt last, and `Employee.Figure` sets them in the shader's colour slots by the same
        /// index, so this order must match `ShaderProperty.Colors`.
        /// </summary>
        public Employee On(uint skin, uint hair, params Action<Sculptor>[] head) =>
            new(Look.With(head).Build(), [skin, hair, Top, Bottom, Shoes, Accent, Shirt]);
    }

    private sealed class Employee(Mesh mesh, uint[] colors)
    {
        public Figure Figure(string name, AnimatorController controller, bool fidgets = false)
        {
            // A material for each figure lets one be recoloured without touching its colleagues.
            var material = new Material();
            for (var i = 0; i < colors.Length; i++)
                material.Set(ShaderProperty.Colors[i], Color.Hex(colors[i]));
            return new Figure(name, mesh, controller, material, fidgets);
        }
    }
}
