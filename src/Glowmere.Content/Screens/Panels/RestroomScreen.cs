/*
 * Lays out the sheet for a restroom, with four figures and three upgrade rows for toilets, queue
 * and speed. PanelRestroom receives every widget that changes and reads the active department, so
 * one sheet serves whichever restroom is active. The fixed captions are set here and are not
 * handed on, and the three buttons are bound once the panel exists.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Screens.Panels;

/// <summary>A restroom's figures and upgrades.</summary>
public static class RestroomScreen
{
    public static Sheet Build(GameAssets assets)
    {
        // Only the subtitle is fixed. Title and icon are left out because the panel gets both
        // widgets and sets them for the restroom on show.
        var sheet = new Sheet(subtitle: new Term("Restroom_Hint"))
        {
            new Row(Theme.Gap)
            {
                new StatTile(new Sprite("toilet"), new Term("Panel_Served"), out var served),
                new StatTile(new Sprite("clock"), new Term("Panel_VisitTime"), out var visitTime),
            },
            new Row(Theme.Gap)
            {
                new StatTile(new Sprite("emoji-sad-1"), new Term("Restroom_Waiting"), out var waiting),
                new StatTile(new Sprite("queue"), new Term("Restroom_Places"), out var places),
            },
            new UpgradeRow(new Sprite("toilet"), new Term("Restroom_Toilets"))
            {
                new Label(Theme.Caption, new Term("Restroom_ToiletsHint")) { Wraps = true },
            }.As(out var toiletRow),
            new UpgradeRow(new Sprite("queue"), new Term("Restroom_Queue"))
            {
                new Meter(Theme.PinkFill).As(out var queueBar),
                new Label(Theme.Caption, new Term("Restroom_QueueHint")),
            }.As(out var queueRow),
            new UpgradeRow(new Sprite("speed"), new Term("Panel_Speed"))
            {
                new Meter(Theme.CyanFill).As(out var speedBar),
                new Row(10)
                {
                    new Label(Theme.Caption, new Term("Restroom_UpTo")),
                    new Label(Theme.Caption).As(out var maxLevel),
                },
            }.As(out var speedRow),
        };

        // The panel's names do not all say which row they belong to: level, maxLevel and progress
        // are the speed row's, next to the processing fields, while toilets and the stands fields
        // are the toilet row's. The queue row keeps its percentage in Value and so needs a badge
        // for its level. Note too that queue is the tile for places, not part of the queue row.
        var panel = sheet.Attach(new PanelRestroom
        {
            activeRestroomData = assets.ActiveDepartment,
            levelString = Words.Level,
            buyString = Words.Buy,
            upgradeString = Words.Upgrade,
            restroomName = sheet.Title,
            icon = sheet.Icon,
            clubbersServed = served,
            processing = visitTime,
            waiting = waiting,
            queue = places,
            toilets = toiletRow.Value,
            upgradeStandsButton = toiletRow.Button.Look,
            upgradeStandsButtonText = toiletRow.Button.Label,
            standsButtonParticles = toiletRow.Button.Sparks,
            queueLevelText = queueRow.Icon.AddBadge(Theme.Violet).Label,
            queuePercentText = queueRow.Value,
            queueProgress = queueBar,
            upgradeQueueButton = queueRow.Button.Look,
            upgradeQueueButtonText = queueRow.Button.Label,
            queueButtonParticles = queueRow.Button.Sparks,
            level = speedRow.Value,
            maxLevel = maxLevel,
            progress = speedBar,
            upgradeProcessingButton = speedRow.Button.Look,
            upgradeProcessingButtonText = speedRow.Button.Label,
            processingButtonParticles = speedRow.Button.Sparks,
        });
        // The toilet row is bound to UpgradeStands, as toilets are this panel's stands; the other
        // two follow their rows' names less closely, with speed going to UpgradeProcessing.
        toiletRow.Button.Bind(panel.UpgradeStands);
        queueRow.Button.Bind(panel.UpgradeQueue);
        speedRow.Button.Bind(panel.UpgradeProcessing);
        return sheet;
    }
}
