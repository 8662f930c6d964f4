using Glowmere.Game.Economy;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Analytics;
using Glowmere.Game.Tutorials.Widgets;

namespace Glowmere.Game.Tutorials;

/// <summary>Runs the lessons of the first city in order, passing over what the player has already done.</summary>
public sealed class Tutorial : Singleton<Tutorial>
{
    /// <summary>The bar's price level from which the club is open for business.</summary>
    public const int OpeningPriceLevel = 5;

    private const int FramesBeforeFirstLesson = 4;

    public required IReadOnlyList<TutorialStepBase> tutorialSteps;
    public required TutorialCone cone;
    public required DepartmentData tapBar;
    public required PrestigeData prestige;
    public required Currency money;

    /// <summary>What the save brought into the purse, until the first lesson of the run has taken it.</summary>
    private double? _savedPurse;

    public bool CanSpawnCars => prestige.Level > 0 || tapBar.PriceLevel >= OpeningPriceLevel;

    public bool ShouldShowTutorial => prestige.Level == 0;

    /// <summary>The step whose turn it is.</summary>
    public TutorialStepBase? CurrentStep { get; private set; }

    public bool Done { get; private set; }

    public void ShowCone(Vector3 point) => cone.Show(point);

    public void HideCone() => cone.Hide();

    /// <summary>
    /// Empties the purse for a lesson that starts from nothing. The first to ask in a run takes only what the save
    /// brought, so that what the launch has paid since, for the time away above all, stays with the player.
    /// </summary>
    public void EmptyPurse()
    {
        var paidSinceLaunch = money.Amount - (_savedPurse ?? money.Amount);
        _savedPurse = null;
        money.SetAmount(Math.Max(paidSinceLaunch, 0));
    }

    protected override void OnStart()
    {
        // The clock comes with the interface, a frame later, so nothing has been paid for the time away yet.
        _savedPurse = money.Amount;
        if (ShouldShowTutorial)
            Run(Teach());
    }

    // The lessons' widgets belong to the interface, which outlives the city. The blur goes with the city's camera.
    protected override void OnDestroyed()
    {
        TutorialInfoPanel.Instance?.Hide();
        TutorialHand.Instance?.Hide();
        Assistant.Instance?.Hide();
    }

    private IEnumerator<Wait> Teach()
    {
        var interfaceAtRest = Wait.Until(() => UiEventConstants.Current.UIClosed);
        yield return Wait.Frame;
        yield return interfaceAtRest;
        foreach (var step in tutorialSteps.Where(step => !step.IsMet()))
            step.Prepare();

        CurrentStep = tutorialSteps[0];
        yield return Wait.Frames(FramesBeforeFirstLesson);
        foreach (var step in tutorialSteps)
        {
            CurrentStep = step;
            if (step.IsMet())
            {
                step.PassOver();
            }
            else
            {
                yield return interfaceAtRest;
                yield return Wait.For(step.LessonRoutine());
                yield return Wait.Until(step.IsMet);
                yield return Wait.For(step.ClosingRoutine());
            }

            AnalyticsManager.NewProgressionEvent("tutorial", step.GetType().Name);
            yield return Wait.Frame;
        }

        Done = true;
    }
}
