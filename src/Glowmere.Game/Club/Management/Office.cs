using Glowmere.Engine.Particles;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Club.Management;

/// <summary>Where departments are built. A mark over it says when the next one can be paid for.</summary>
public sealed class Office : Singleton<Office>
{
    private const float MarkInterval = 1;

    /// <summary>This city's departments, in building order.</summary>
    public required IReadOnlyList<DepartmentData> departments;

    public required Node exlamationMark;
    public required IAP managerIAP;
    public required Manager stdManager;
    public required Manager specialManager;
    public required ParticleEmitter boughtFog;

    private SpecialFigure Figure => new(managerIAP, stdManager.Node, specialManager.Node, boughtFog);

    public void ShowPanel()
    {
        VibrationsManager.Instance?.SimpleTouch();
        ViewFlow.Send(UiEventConstants.OFFICE_WINDOWS_SHOW);
    }

    protected override void OnStart()
    {
        // Not on waking: the save is loaded after that, and until then the mark would go by an empty club.
        exlamationMark.SetActive(departments.Any(unbuilt => !unbuilt.IsActive && unbuilt.BuildCost.CanAfford()));
        Every(MarkInterval, () => exlamationMark.SetActive(CanBuildNext()));

        Figure.ShowOwned();
        managerIAP.OnBought += ManagerBought;
    }

    protected override void OnDestroyed() => managerIAP.OnBought -= ManagerBought;

    private bool CanBuildNext()
    {
        for (var i = 0; i < departments.Count; i++)
        {
            if (!departments[i].IsActive)
                return i > 0 && departments[i].BuildCostsPerLevel[0].CanAfford();
        }

        return false;
    }

    private void ManagerBought() => Run(Figure.Reveal());
}
