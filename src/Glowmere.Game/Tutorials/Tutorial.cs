using Glowmere.Game.Economy;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Analytics;

namespace Glowmere.Game.Tutorials;

/// <summary>Runs the lessons of the first city in order, passing over what the player has already done.</summary>
public sealed class Tutorial : Singleton<Tutorial>
{
    /// <summary>The bar's price level from which the club is open for business.</summary>
    public const int OpeningPriceLevel = 5;

    public required IReadOnlyList<TutorialStepBase> tutorialSteps;
    public required TutorialCone cone;
    public required DepartmentData tapBar;
    public required PrestigeData prestige;

    public bool CanSpawnCars => true;

    public bool ShouldShowTutorial => prestige.Level == 0;
}
