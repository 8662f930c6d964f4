using Glowmere.Game.Interface;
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
            using var game = new HeadlessGame().Launch(Stages.TutorialDone);
            game.Show(UiEventConstants.GRAND_OPENING_1);
            SaveBoth(studio, "title");
        }

        if (studio.Wants("development"))
        {
            using var game = new HeadlessGame { Settings = new() { DevMode = true } }.Launch(Stages.Full(1));
            game.Click("performance");
            SaveBoth(studio, "development");
        }

        foreach (var state in PanelTour.States.Where(state => studio.Wants($"{state}-")))
        {
            using var game = PanelTour.Launch(state);
            PanelTour.Visit(game, screen => SaveBoth(studio, $"{state}-{screen}"));
        }
    }

    private static void SaveBoth(Studio studio, string name)
    {
        studio.Save($"{name}-wide");
        studio.Save($"{name}-upright", 540, 960);
    }
}
