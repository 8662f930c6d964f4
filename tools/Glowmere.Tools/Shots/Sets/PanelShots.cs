/*
 * Photographs the title, the development display, the progress screens, the places rows and the
 * panels in each state of PanelTour. Take asks Studio.Wants before each group, because a group has
 * to launch and play a game before it can draw anything. Each game lives in its own block and is
 * disposed before the next one starts.
 */
using Glowmere.Engine.Ui;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Panels;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;
using SkiaSharp;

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

        if (studio.Wants("places"))
            Places(studio);

        // With the prefix "panels-rich-shop" just the rich game is launched. Its whole tour still
        // runs, and Studio.Save drops the pictures that do not match.
        foreach (var state in PanelTour.States.Where(state => studio.Wants($"{state}-")))
        {
            using var game = PanelTour.Launch(state);
            PanelTour.Visit(game, screen => studio.SaveBoth($"{state}-{screen}"));
        }
    }

    /// <summary>The places row of each department's panel, large: every room shows its own kind of place.</summary>
    private static void Places(Studio studio)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(5));
        var sheet = new ContactSheet(2);
        foreach (var department in game.Assets.Departments)
        {
            // The department has to be active before the event opens the panel, which shows the
            // active one.
            game.Assets.ActiveDepartment.Value = department;
            game.Show(UiEventConstants.DEPARTMENT_WINDOWS_SHOW);
            var screen = studio.Grab(1080, 1920);
            var row = SceneLoader.FindAll<PanelDepartment>().Single().standIcon.Parent as Widget;
            var area = row!.ScreenRect;
            var crop = new SKBitmap();
            // Rounding each edge gives whole pixels: a row from 10.4 with a width of 100.3 is cut
            // from 10 to 111.
            screen.ExtractSubset(
                crop, SKRectI.Round(new SKRect(area.X, area.Y, area.X + area.Width, area.Y + area.Height)));
            sheet.Add(crop, department.saveName);
            // Closes the panel, so that the next department opens it afresh.
            UiEventConstants.Current.GoIdle();
            game.Settle();
        }

        studio.Save("places", sheet);
    }

    // The title lasts a single frame here, so the window cannot be resized under it.
    private static void Title(Studio studio, string shape, int width, int height)
    {
        using var game = new HeadlessGame();
        // The size is set before the game opens and equals the one passed to Save, so Grab finds
        // nothing to resize and takes no further step.
        game.Device.ScreenSize = new Vector2(width, height);
        game.Open().Step();
        studio.Save($"title-{shape}", width, height);
    }
}
