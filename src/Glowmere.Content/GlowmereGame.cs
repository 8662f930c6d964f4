using Glowmere.Content.Balance;
using Glowmere.Content.Cities;
using Glowmere.Content.Screens;
using Glowmere.Content.Startup;
using Glowmere.Content.Texts;

namespace Glowmere.Content;

/// <summary>Puts the game together: its texts, its assets and its scenes, in a world on the given host.</summary>
public static class GlowmereGame
{
    private static readonly WorldLocal<GameAssets> Loaded = new(
        () => throw new InvalidOperationException("This world is not the game's."));

    /// <summary>The assets of the game that this thread runs.</summary>
    public static GameAssets Assets => Loaded.Value;

    /// <summary>The loader scene arrives with the world's first frame.</summary>
    /// <exception cref="InvalidDataException">A balance file is wrong.</exception>
    public static World Launch(Host host, GameSettings settings)
    {
        // In the order of the build indices. The cities follow once the balance has said how many there are.
        List<Func<Node>> scenes =
        [
            () => LoaderScene.Build(Assets),
            () => InterfaceScene.Build(Assets, settings),
        ];
        var world = new World(host, scenes);
        try
        {
            Translations.Current = new Translations(Languages.All);
            Loaded.Value = new GameAssets(settings.ApplicationId);
        }
        catch
        {
            world.Dispose();
            throw;
        }

        foreach (var (cityIndex, _) in Assets.Prestige.Cities.Index())
            scenes.Add(() => CityScene.Build(Assets, cityIndex));
        return world;
    }
}
