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
            using var game = new HeadlessGame().Open(Stages.TutorialDone);
            studio.SaveBoth("title");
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
}
