/*
 * Adds a sheet of development tools to an interface that is already built: camera and language
 * switches, and dials for the picture settings. Each dial is a slider with a label, and a change
 * to any of them calls the one refresh in VolumeSliders. The sheet opens from a corner button
 * through its own event, while arrow movement and a person spawner are put straight on the canvas.
 */
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.People;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Development;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Screens.Panels;

/// <summary>Our own aids, which only a start in development mode brings.</summary>
public static class DevelopmentScreen
{
    private const string ShowEvent = "development_show";

    /// <summary>Negative, since the camera looks along +X: up then leads away, and right to the right.</summary>
    private const float ArrowSpeed = -30;

    /// <summary>
    /// Call this after the department screen is on the canvas: Single throws if it finds no
    /// PanelDepartment, or more than one.
    /// </summary>
    public static void AddTo(InterfaceBuilder ui, PerformanceManager performance)
    {
        var look = performance.highPerformanceVolumeProfile;
        var language = ui.Canvas.FindAll<PanelDepartment>().Single().Node.Attach(new ChangeLanguageTest());
        var camera = ui.Canvas.Attach(new SwitchCam());
        var sheet = new Sheet(
            new Sprite("performance"),
            new Term("Development_Title"),
            new Term("Development_Hint"),
            new Backdrop(blurs: false))
        {
            new Row(Theme.Gap)
            {
                new TextButton(new Term("Development_Camera"), camera.Switch) { Grow = 1, Height = 116 },
                new TextButton(new Term("Development_Language"), language.Change) { Grow = 1, Height = 116 },
            },
        };
        var scatter = new Toggle(Theme.Track, Theme.GreenFill, Theme.Knob) { Width = 130, Height = 72, IsOn = true };
        // Each Dial call also adds its row to the sheet, so the order of these assignments is the
        // order of the rows on screen.
        var sliders = sheet.Attach(new VolumeSliders
        {
            volume = look,
            bloomIntensity = Dial(sheet, look.BloomIntensity, 0, 3),
            exposure = Dial(sheet, look.Exposure, -1, 1),
            contrast = Dial(sheet, look.Contrast, 0.5f, 1.5f),
            saturation = Dial(sheet, look.Saturation, 0, 2),
            bloomScatter = Dial(sheet, look.BloomScatter ?? 0, 0, 1, scatter),
            scatter = scatter,
        });
        scatter.Changed += _ => sliders.OnValueChanged();
        // This must follow the dials, because the search finds only sliders already in the tree.
        foreach (var slider in sheet.Tree().OfType<Slider>())
            slider.Changed += _ => sliders.OnValueChanged();

        ui.Open(ShowEvent, sheet);
        ui.Display.AddToCorner(new Sprite("performance"), () => ViewFlow.Send(ShowEvent));
        ui.Canvas.Add(new ArrowsMove { speed = ArrowSpeed });

        var spawner = ui.Canvas.Attach(new PersonSpawner
        {
            personTemplate = ui.Assets.Guests.templates[0],
            spawnBounds = default,
        });
        // The floor belongs to a loaded scene, so the bounds are read again after each load; with
        // no floor they fall back to default.
        SceneLoader.SceneLoaded.Add(() => spawner.spawnBounds = DanceFloor.Instance?.collider.Bounds ?? default);
    }

    /// <summary>
    /// The slider works from 0 to 1, so the value is scaled into its range: contrast 1 between 0.5
    /// and 1.5 starts at 0.5, as does exposure 0 between -1 and 1. The limits must differ, or the
    /// division has no usable result. The same limits go into the returned dial for scaling back.
    /// </summary>
    private static VolumeSliders.Dial Dial(Sheet sheet, float value, float least, float most, params Node[] beside)
    {
        var slider = new Slider(Theme.Track, Theme.CyanFill, Theme.Knob)
        {
            Grow = 1,
            Height = 72,
            Value = (value - least) / (most - least),
        };
        var text = new Label(Theme.Body) { Width = 440 };
        sheet.Add(new Row(Theme.Gap).With(text, slider).With(beside));
        return new VolumeSliders.Dial(slider, new Vector2(least, most), text);
    }
}
