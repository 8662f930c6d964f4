using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>The display and the club's panels, wide and upright, in every state of the purse.</summary>
internal sealed class PanelShots : ShotSet
{
    public override string Name => "panels";

    public override void Take(Studio studio)
    {
        if (studio.Wants("title"))
        {
            Title(studio, "wide", 1280, 720);
            Title(studio, "upright", 540, 960);
        }

        if (studio.Wants("development"))
        {
            using var game = new HeadlessGame { Settings = new() { DevMode = true } }.Launch(Stages.Full(1));
            game.Click("performance");
            studio.SaveBoth("development");
        }

        if (studio.Wants("progress-"))
            ProgressTour.Visit((_, screen) => studio.SaveBoth($"progress-{screen}"));

        foreach (var state in PanelTour.States.Where(state => studio.Wants($"{state}-")))
        {
            using var game = PanelTour.Launch(state);
            PanelTour.Visit(game, screen => studio.SaveBoth($"{state}-{screen}"));
        }
    }

    // The title lasts a single frame here, so the window cannot be resized under it.
    private static void Title(Studio studio, string shape, int width, int height)
    {
        using var game = new HeadlessGame();
        game.Device.ScreenSize = new Vector2(width, height);
        game.Open().Step();
        studio.Save($"title-{shape}", width, height);
    }
}
