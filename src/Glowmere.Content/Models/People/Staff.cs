using Glowmere.Content.Animations;
using Glowmere.Content.Models.People.Looks;
using Glowmere.Engine.Animation;

namespace Glowmere.Content.Models.People;

/// <summary>The people who work at the club. Every call makes a new figure.</summary>
public static class Staff
{
    /// <summary>The barman's clip event at which the drink leaves his hand.</summary>
    public const string ServeDrink = "ServeDrink";

    private static readonly Vector3 BouncerBuild = new(1.25f, 1.12f, 1.2f);

    private static readonly (uint Skin, uint Hair)[] BarmenColors =
        [(0xf6c7a2, 0x6a3520), (0x9a5f3c, 0x20151c), (0xffd6b8, 0xe8b84a), (0xd99c6c, 0x2a1c22), (0xf6c7a2, 0xd9622b)];

    // Colours run skin, hair, top, bottom, shoes, accent, shirt.
    private static readonly Uniform Doorman = new(
        new Look(Sleeves.Long, Legwear.Trousers, Hair.Beard, Headwear.Shades, Trim.Suit, Trim.Tie, Trim.Armband, HandProps.Clipboard),
        [0xc98a5e, 0x2a1c22, 0x45446e, 0x383760, 0x17142a, 0xffb02e, 0xffffff]);

    private static readonly Uniform Bartender = new(
        new Look(Sleeves.Long, Legwear.Trousers, Hair.Quiff, Headwear.Moustache, Trim.Suit, Trim.BowTie, Trim.Apron, HandProps.Shaker)
        { ShirtSleeves = true },
        [0xf6c7a2, 0x6a3520, 0xd12a55, 0x2f2a4d, 0x221c3d, 0x221c3d, 0xffffff]);

    private static readonly Uniform ResidentDj = new(
        new Look(Sleeves.Short, Legwear.Trousers, Headwear.BackwardCap, Headwear.Headphones, Headwear.Shades, Trim.Star),
        [0xa8683f, 0x20151c, 0xfaf7ff, 0x4058c9, 0xffffff, 0x2de2ff, 0xff3ea5]);

    private static readonly Uniform StarDj = new(
        new Look(Sleeves.Long, Legwear.Trousers, Headwear.StarHelmet, Headwear.Headphones, Headwear.GlowingShades, Trim.OpenJacket, Trim.Armband),
        [0xe0a47a, 0xffffff, 0xffc83d, 0xf4f0ff, 0xffc83d, 0x2de2ff, 0x3a1b78]);

    private static readonly Uniform FloorManager = new(
        new Look(Sleeves.Long, Legwear.Trousers, Hair.Quiff, Headwear.Moustache, Trim.Suit, Trim.Tie, HandProps.Clipboard),
        [0xf0b892, 0xd5d8e6, 0x3564d8, 0x2a4cab, 0x6b3a2c, 0xff4557, 0xffffff]);

    private static readonly Uniform Impresario = new(
        new Look(Sleeves.Long, Legwear.Trousers, Hair.Crop, Headwear.TopHat, Headwear.Moustache, Trim.Suit, Trim.BowTie, Trim.Cape, HandProps.Clipboard),
        [0xb9794c, 0x20151c, 0xffc83d, 0xfff6e6, 0xffc83d, 0xe0265c, 0xffffff]);

    /// <summary>His animator takes "Play" when a check begins and "Stop" when it ends.</summary>
    public static Figure Bouncer()
    {
        var figure = Doorman.Dress("Bouncer", Controllers.Bouncer);
        figure.Body.Node.LocalScale = BouncerBuild;
        return figure;
    }

    /// <summary>Each number gives another face, so that a long bar is not staffed by twins.</summary>
    public static Figure Barman(int number = 0)
    {
        var figure = Bartender.Dress("Barman", Controllers.Barman, fidgets: true);
        var (skin, hair) = BarmenColors[number % BarmenColors.Length];
        figure.Body.Material.Set(ShaderProperty.Colors[0], Color.Hex(skin)).Set(ShaderProperty.Colors[1], Color.Hex(hair));
        return figure;
    }

    public static Figure Dj(bool special = false) => (special ? StarDj : ResidentDj).Dress("DJ", Controllers.Dj);

    public static Figure Manager(bool special = false) =>
        (special ? Impresario : FloorManager).Dress("Manager", Controllers.Manager, fidgets: true);

    private sealed class Uniform(Look look, uint[] colors)
    {
        private readonly Mesh mesh = look.Build();

        public Figure Dress(string name, AnimatorController controller, bool fidgets = false)
        {
            var material = new Material();
            for (var i = 0; i < colors.Length; i++)
                material.Set(ShaderProperty.Colors[i], Color.Hex(colors[i]));
            return new Figure(name, mesh, controller, material, fidgets);
        }
    }
}
