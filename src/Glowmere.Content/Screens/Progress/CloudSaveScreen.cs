/*
 * Sets up the offer to load a cloud save in two places that share the same CloudSave data: a
 * dialog under ShowEvent, and a button at the right edge of the display. Pressing the display
 * button sends ShowEvent and also runs CloudSaveButton.Tap. In the dialog, one button goes back
 * through ViewFlow and the other runs PanelCloudSave.LoadSave.
 */
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Services;

namespace Glowmere.Content.Screens.Progress;

/// <summary>The offer to carry on from a save that was found in the cloud.</summary>
public static class CloudSaveScreen
{
    public const string ShowEvent = "cloud_save_show";

    public static void AddTo(InterfaceBuilder ui)
    {
        var assets = ui.Assets;
        var dialog = new Dialog(new Sprite("cloud"), new Term("Cloud_Title"))
        {
            new Label(Theme.Title.Centered with { LineHeight = 1.4f }) { Surface = Theme.Well, Padding = 28 }
                .As(out var description),
            new Label(Theme.Body.Centered, new Term("Cloud_Warning")) { Wraps = true },
            new Row(Theme.Gap)
            {
                new TextButton(new Term("Cloud_Keep"), ViewFlow.Back) { Grow = 1 },
                new TextButton(new Term("Cloud_Load"), surface: Theme.CanBuy) { Grow = 1 }.As(out var load),
            },
        };
        load.Clicked += dialog.Attach(new PanelCloudSave
        {
            cloudSave = assets.CloudSave,
            description = description,
            prestige = assets.Prestige,
            money = assets.Money,
            gems = assets.Gems,
        }).LoadSave;
        ui.Open(ShowEvent, dialog);

        var button = new DisplayButton(new Sprite("cloud"), new Term("Cloud_Button"), () => ViewFlow.Send(ShowEvent));
        // The button sits in a view that pops in, and the view sits in a plain widget that is its
        // place at the edge. CloudSaveButton is attached to that outer widget and gets both, so it
        // can handle the view apart from the room it takes up.
        var view = new View(Entrance.Pop) { button };
        var place = ui.Display.RightEdge.AddChild(new Widget { view });
        button.Clicked += place.Attach(
            new CloudSaveButton { cloudSave = assets.CloudSave, offerButtonView = view, layoutElement = place }).Tap;
    }
}
