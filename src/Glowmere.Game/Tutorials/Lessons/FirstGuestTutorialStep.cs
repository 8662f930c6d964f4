/*
 * Plays the opening night as a chain of routines, each waited for in turn: welcome texts, the
 * tutorial car, its guest's way past the cashier to the dance floor, the first sale, the bar's
 * panel and the price upgrades. The guest's own routines are stopped and it is steered from here.
 * SpeedUp and Farewell run beside the chain, and _canSpeedup tells SpeedUp and OnDestroyed whether
 * the fast stretch is still open.
 */
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Panels;
using Glowmere.Game.Offers.Analytics;

namespace Glowmere.Game.Tutorials.Lessons;

/// <summary>The opening night: follows the first guest from car to bar, then has the price raised.</summary>
public sealed class FirstGuestTutorialStep : TutorialStepBase
{
    private const float WelcomeCameraSize = 16;
    private const float FastForward = 3;
    private const float LastDanceSeconds = 1;
    private const int TargetLevel = 6;
    private const int UpgradesHandedOut = 7;

    public required CashierData cashierData;
    public required DepartmentData tapBar;
    public required DepartmentDataReference activeDepartment;
    public required Lazy<PanelDepartment> panelDepartment;
    public required Currency money;
    public required Template<Car> tutorialCar;
    public required float carMaterialOffset;
    public required Lazy<View> fastForwardView;
    public required Term customization_1_hiBoss, first_1_shining, first_2_firstClubber, first_3_clubberParked;
    public required Term first_4_clubberDancing, first_5_firstSale, first_6_onlyTapBar, first_7_improveBar;
    public required Term first_8_upgradeBarLevel;

    /// <summary>
    /// True from the guest's walk to the cashier until SlowDown. Meanwhile the time scale may be
    /// raised and the cashier instant, which is why OnDestroyed checks it.
    /// </summary>
    private bool _canSpeedup;

    /// <summary>
    /// Met from level 5, although RaiseThePrice leads on to level 6: a player who returns at level
    /// 5 is passed over.
    /// </summary>
    public override bool IsMet() => tapBar.PriceLevel >= Tutorial.OpeningPriceLevel;

    public override void Prepare() => Taps.DisableDepartment = true;

    public override IEnumerator<Wait> LessonRoutine()
    {
        yield return Wait.For(Welcome());

        var car = Parking.Current.HandleTutorialCar(tutorialCar);
        car.SetupColor(carMaterialOffset);
        yield return Wait.Frame;
        Cam.LockTo(car.Node, CloseUp);
        yield return Wait.Until(() => car.IsParked);
        yield return Wait.Frame;

        // The stages below all steer this one guest, so an empty car ends the lesson here with a
        // clear message.
        var guest = SceneLoader.Find<Guest>() ?? throw new InvalidOperationException("The first car came empty.");
        yield return Wait.For(FollowIn(guest));
        yield return Wait.For(FirstSale(guest));
        yield return Wait.For(OpenTheBar());
        yield return Wait.For(RaiseThePrice());
    }

    public override IEnumerator<Wait> ClosingRoutine()
    {
        Taps.DisableDepartment = false;
        yield return Wait.Frame;
    }

    // The time scale, the view and the desks' data all outlive the city.
    protected override void OnDestroyed()
    {
        // SlowDown clears the flag at the end of the walk, so the rest runs only when the city
        // goes down in the middle of it.
        if (!_canSpeedup)
            return;
        SlowDown();
        cashierData.StopInstantCashier();
    }

    private IEnumerator<Wait> Welcome()
    {
        // ClosingRoutine releases only the departments. The floor stays blocked after this lesson,
        // until another step such as VendingMachineTutorialStep releases it.
        Taps.DisableDancefloor = true;
        Cam.LockTo(DanceFloor.Current.lockCamTransform, WelcomeCameraSize);
        AnalyticsManager.NewProgressionEvent("tutorial", "tutorial_start");
        Tutorial.Current.EmptyPurse();
        Say(customization_1_hiBoss, Face.Beaming);
        Assistant.Show();
        Assistant.Greet();
        yield return TextClosed;

        Say(first_1_shining, Face.Starry);
        Assistant.Yes();
        yield return TextClosed;

        Say(first_2_firstClubber, Face.Excited);
        Assistant.QuickFormalBow();
        yield return TextClosed;
        Assistant.Hide();
    }

    private IEnumerator<Wait> FollowIn(Guest guest)
    {
        // Stops what the guest does by itself, so that it does not compete with the routines
        // waited for below.
        guest.StopRoutines();
        guest.StopAgent();
        Cam.Unlock();
        Say(first_3_clubberParked, Face.Friendly);
        Assistant.Show();
        Assistant.Happy();
        Cam.LockTo(guest.Node, CloseUp);

        cashierData.StartInstantCashier();
        _canSpeedup = true;
        // Runs beside the walk, because it first waits for the text to be closed. The flag must be
        // set before, or it would give up.
        Run(SpeedUp());
        Parking.Current.StartSpawning();
        yield return Wait.For(guest.UseCashier());
        cashierData.StopInstantCashier();
        yield return Wait.For(guest.GoDanceAtPoint(DanceFloor.Current.CenterPoint));

        SlowDown();
        Say(first_4_clubberDancing, Face.Excited);
        Assistant.Show();
        Assistant.Dance();
        yield return TextClosed;
        Assistant.Hide();
        yield return Wait.Seconds(LastDanceSeconds);
    }

    private IEnumerator<Wait> SpeedUp()
    {
        yield return TextClosed;
        Assistant.Hide();
        // The guest may reach the floor before the text is closed. SlowDown has then already run,
        // and raising the scale now would leave the game at triple speed.
        if (!_canSpeedup)
            yield break;

        fastForwardView.Value.Show();
        Time.Scale = FastForward;
    }

    private void SlowDown()
    {
        _canSpeedup = false;
        fastForwardView.Value.Hide();
        Time.Scale = 1;
    }

    private IEnumerator<Wait> FirstSale(Guest guest)
    {
        guest.StopDance();
        yield return Wait.For(guest.UseDepartment(throughEntryBounds: false));

        // Not waited for, so the guest dances and leaves while the player reads on.
        Run(Farewell(guest));
        Say(first_5_firstSale, Face.Starry);
        Assistant.Show();
        Assistant.Yes();
        Cam.Unlock();
        yield return TextClosed;
    }

    private static IEnumerator<Wait> Farewell(Guest guest)
    {
        yield return Wait.For(guest.GoDanceRoutine());
        guest.ReturnToCar();
    }

    private IEnumerator<Wait> OpenTheBar()
    {
        Taps.DisableDepartment = false;
        Say(first_6_onlyTapBar, Face.Friendly);
        Assistant.Acknowledging();
        yield return TextClosed;

        Assistant.LengthyHeadNod();
        // The wait below ends when the bar is the active department and its panel is visible.
        // Clearing the value keeps an earlier selection from counting.
        activeDepartment.Value = null;
        Cone.Show(RoomOf(tapBar).TutorialConePoint.Position);
        Cam.LockTo(RoomOf(tapBar).Node, CloseUp);
        yield return Wait.For(LookUntil(
            RoomOf(tapBar).Node,
            () => activeDepartment.Value == tapBar && panelDepartment.Value.view.IsVisible,
            first_7_improveBar,
            Face.Excited));
        Panel.Hide();
        yield return Wait.Seconds(Breather);
    }

    private IEnumerator<Wait> RaiseThePrice()
    {
        var task = first_8_upgradeBarLevel.Format(TargetLevel);
        Assistant.Hide();
        var panel = panelDepartment.Value;
        // Raises the purse to seven times the current upgrade cost if it holds less: at a cost of
        // 10, to 70. The cost is read once, before the first upgrade.
        TopUp(money, UpgradesHandedOut * tapBar.PriceUpgradeCost.Amount);
        // Each pass redraws the counter and the hand, then waits until the level or the department
        // shown changes. At level 4 the text ends in (4/6); one upgrade makes it (5/6), and at 6
        // the loop ends. Turning the panel to another department moves the hand but leaves the
        // count.
        while (tapBar.PriceLevel < TargetLevel)
        {
            var (level, shown) = (tapBar.PriceLevel, panel.Shown);
            Instruct($"{task}<b>  ({level}/{TargetLevel})");

            // A player who has built another room already can turn the panel away from the bar, which comes first.
            Hand.Show(shown == tapBar ? panel.tutorialPointUpgradePrice : panel.previousDepartmentButton);
            yield return Wait.While(() => tapBar.PriceLevel == level && panel.Shown == shown);
        }

        Panel.Hide();
        Cone.Hide();
        Cam.Unlock();
        yield return Wait.For(FillTheRoad());
        Hand.Show(panel.tutorialPointCloseButton);
        yield return PanelsClosed;
        Hand.Hide();

        // The text cannot be tapped away, so the task stays readable through all the upgrades.
        static void Instruct(string text) => Panel.Show(text, (int)Face.None, canHideByTap: false, background: false);
    }
}
