using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Foundation;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Economy.Startup;

/// <summary>Holds the main data assets from the first scene to the end of the run.</summary>
public sealed class DataLists : KeepAcrossScenes
{
    public required DepartmentDataCollection departmentDataCollection;
    public required DepartmentDataCollection restroomDataCollection;
    public required PrestigeData prestigeData;
    public required StatsSO statsSo;
    public required Currency money;
    public required Currency gems;
    public required CustomizationItems _customizationItems;
    public required IAPsList _iaPsList;
    public required EpicUpgradesList _epicUpgradesList;
    public required QuestsData quests;
    public required IReadOnlyList<Setting> settings;
    public required AdCampaign _adCampaign;
}
