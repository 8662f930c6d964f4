/*
 * Run first gives the window a fixed size, then has ClearUp alternate between looking for
 * obstacles and letting the Pupil act, until the way stays clear. If it does not in time, the
 * obstacles are the result and nothing else is tested. Otherwise the balances, the camera and the
 * paying guests are checked in turn and their faults gathered. An empty list means that the game
 * can be played on.
 */
using Glowmere.Content.Balance;
using Glowmere.Engine.Audio;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Tutorials;
using Glowmere.Game.Tutorials.Widgets;
using Glowmere.Tools.Autoplay;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Monkeys;

/// <summary>
/// Finds out whether a game can still be played, by a player's own means: it follows the open lessons and closes what
/// is open. It neither relaunches nor touches the game's state.
/// </summary>
public sealed class Inspection(HeadlessGame game)
{
    private const double SecondsBetweenLooks = 0.7;
    private const double SecondsToBePaid = 240;

    /// <summary>Longer than any pause within a lesson or a show.</summary>
    private const int QuietLooks = 6;

    private static readonly Vector2 Window = new(1280, 720);

    private readonly Pupil pupil = new(game);

    /// <summary>A lesson's top-up that was squandered has to be earned again, which takes a while.</summary>
    public double PatienceSeconds { get; init; } = 1800;

    private static bool IsLoaded => KelmSaveManager.Instance is not null && UiEventConstants.Instance is not null;

    private static bool IsInLesson => Tutorial.Current is { ShouldShowTutorial: true } && !Pupil.GuidedLessonsAreOver;

    private static bool IsLessonShowing =>
        TutorialInfoPanel.Current.view.IsActive || TutorialHand.Current.IsLive || Tutorial.Current.cone.IsLive;

    private double GuestsServed => game.Assets.Departments.Sum(department => (double)department.Attended);

    /// <summary>
    /// NaN is not below 0, so the finiteness test is what catches it; a balance of 0 passes. The
    /// query is lazy and reads the amounts when it is enumerated.
    /// </summary>
    public static IEnumerable<string> BadBalances(GameAssets assets) => new[] { assets.Money, assets.Gems }
        .Where(currency => !double.IsFinite(currency.Amount) || currency.Amount < 0)
        .Select(currency => $"the balance of {currency.saveName} is {currency.Amount}");

    /// <summary>Everything that is wrong and that the player cannot put right.</summary>
    public IReadOnlyList<string> Run()
    {
        // The middle of the window and the drags are worked out from this size, so it has to be
        // set before the first look, whatever size the game had.
        game.Device.ScreenSize = Window;
        if (ClearUp() is { Count: > 0 } obstacles)
            return obstacles;

        List<string> faults = [.. BadBalances(game.Assets)];
        if (!CameraFollowsADrag())
            faults.Add("the camera does not follow a drag");
        if (!GuestsPay())
            faults.Add("no guest pays");
        return faults;
    }

    private static List<string> Obstacles()
    {
        if (!IsLoaded)
            return ["no city is loaded"];

        // Each description is built whether or not its entry holds, so what it reads has to exist,
        // which is why the loading test comes first. The camera's size is tested as not within its
        // limits, rather than as outside them, so that NaN is reported too.
        var (taps, rig) = (KelmTouchManager.Current, KelmCam.Current);
        var lesson = Tutorial.Current.CurrentStep?.GetType().Name;
        (bool Holds, string What)[] obstacles =
        [
            (!UiEventConstants.Current.UIClosed, $"'{UiEventConstants.Current.mainGraph.ActiveNode.Name}' stays open"),
            (IsInLesson || IsLessonShowing, $"{lesson} stays after \"{TutorialInfoPanel.Current.infoText.Text}\""),
            (Assistant.Current.IsLive, "the assistant stays"),
            (Time.Scale != 1, $"the time scale is {Time.Scale}"),
            (Mixer.Current.MasterVolume != 1, $"the master volume is {Mixer.Current.MasterVolume}"),
            (rig.Locked, "the camera is locked"),
            (!(rig.Camera.Size >= rig._minCameraSize && rig.Camera.Size <= rig._maxCameraSize),
                $"the camera's size is {rig.Camera.Size}"),
            (rig.Camera.Node.Require<BlurSource>().Enabled, "the blur runs"),
            (taps.DisableDepartment || taps.DisableDancefloor || taps.DisableCashier || taps.DisableParking
                || taps.DisableOffice, "a tap is blocked"),
            (Canvas.WidgetAt(Window / 2) is not null, $"{Canvas.WidgetAt(Window / 2)} covers the club"),
            (!HudContent.Current.IsLive, "the display is hidden"),
        ];
        return [.. obstacles.Where(obstacle => obstacle.Holds).Select(obstacle => obstacle.What)];
    }

    private List<string> ClearUp()
    {
        var deadline = game.SecondsRun + PatienceSeconds;
        for (var quiet = 0; quiet < QuietLooks;)
        {
            game.Run(SecondsBetweenLooks);
            var obstacles = Obstacles();
            // One look with an obstacle starts the count again. Six clear looks in a row make
            // about 4.2 s of quiet, so a short gap between two steps of a lesson does not pass for
            // its end.
            quiet = obstacles.Count == 0 ? quiet + 1 : 0;
            if (quiet > 0)
                continue;
            // Tested only after a look that found something, so a quiet spell may run past the
            // deadline and still succeed.
            if (game.SecondsRun > deadline)
                return obstacles;
            if (IsLoaded)
                pupil.Act();
        }

        return [];
    }

    // The camera may stand in a corner of its bounds, from which only some ways lead out.
    private bool CameraFollowsADrag() => new[] { Vector2.UnitY, -Vector2.UnitY }.Any(way =>
    {
        // Read anew for each way, as the first drag may have moved the camera a little.
        var before = KelmCam.Current.Node.Position;
        game.Drag(Window / 2, Window / 2 + way * 60);
        return Vector3.Distance(KelmCam.Current.Node.Position, before) > 1;
    });

    private bool GuestsPay()
    {
        var (served, money) = (GuestsServed, game.Assets.Money.LifeTimeEarnings);
        for (var deadline = game.SecondsRun + SecondsToBePaid; game.SecondsRun < deadline; game.Run(1))
        {
            // Both have to rise above the first reading, though not in the same second; either
            // alone is not enough.
            if (GuestsServed > served && game.Assets.Money.LifeTimeEarnings > money)
                return true;
        }

        return false;
    }
}
