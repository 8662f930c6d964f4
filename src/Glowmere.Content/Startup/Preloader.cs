using System.Runtime.CompilerServices;
using Glowmere.Content.Balance;
using Glowmere.Content.Balance.Sheets;
using Glowmere.Content.Screens;

namespace Glowmere.Content.Startup;

/// <summary>
/// Readies on other threads what belongs to no world, while the game's own thread waits for the graphics driver.
/// The game never waits for it: what it asks for first it makes itself, and there it meets any fault too.
/// </summary>
public static class Preloader
{
    /// <summary>
    /// The process waits for the chores before it ends: a run that ends at once, on an OpenGL that is too old say,
    /// would otherwise take the native libraries down under a chore still in one, and end on a crash.
    /// </summary>
    public static void Start()
    {
        var chores = ((Action[])[ReadDrawings, ReadBalance, BuildModels])
            .Select(chore => Task.Factory.StartNew(chore, TaskCreationOptions.LongRunning)).ToArray();
        new Thread(() => ((IAsyncResult)Task.WhenAll(chores)).AsyncWaitHandle.WaitOne()) { Name = "Preloader" }.Start();
    }

    private static void ReadDrawings()
    {
        Art.Library.PictureOf(TitleScreen.Drawing);
        foreach (var file in Resources.In("Icons"))
            Art.Library.PictureOf(new Sprite(Path.GetFileNameWithoutExtension(file)));
    }

    /// <summary>
    /// Every balance file, read and thrown away: a world reads them again, each then with its reader compiled and
    /// its file in the system's cache.
    /// </summary>
    private static void ReadBalance()
    {
        CitySheet.Read();
        CurrencySheet.Read();
        OfferSheet.Read();
        DepartmentSheet.Read();
        EntranceSheet.Read();
        ParkingSheet.Read();
        QuestSheet.Read();
        CustomizationAssets.Sheet.Read();
        EpicAssets.Sheet.Read();
        ProductAssets.Sheet.Read();
    }

    /// <summary>Every mesh, clip and plan that worlds share is a static of this assembly.</summary>
    private static void BuildModels()
    {
        foreach (var type in typeof(Preloader).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }
}
