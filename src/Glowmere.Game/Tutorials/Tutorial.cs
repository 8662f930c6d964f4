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

    public bool CanSpawnCars => prestige.Level > 0 || tapBar.PriceLevel >= OpeningPriceLevel;

    public bool ShouldShowTutorial => prestige.Level == 0;

    /// <summary>The step whose turn it is.</summary>
    public TutorialStepBase? CurrentStep { get; private set; }

    public bool Done { get; private set; }

    public void ShowCone(Vector3 point) => cone.Show(point);

    public void HideCone() => cone.Hide();

    protected override void OnStart()
    {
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
