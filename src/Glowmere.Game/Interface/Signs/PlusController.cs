using Glowmere.Game.Economy;

namespace Glowmere.Game.Interface.Signs;

/// <summary>Shows a marker over a department that is not built yet, while the player can afford it.</summary>
public sealed class PlusController : Component
{
    private const float PollSeconds = 0.5f;

    public required DepartmentData department;
    public required Node plus;

    protected override void OnEnabled() => Run(Poll());

    private IEnumerator<Wait> Poll()
    {
        yield return Wait.Seconds(PollSeconds);
        while (department.CurrentStandsOwned == 0)
        {
            plus.SetActive(department.BuildCost.CanAfford());
            yield return Wait.Seconds(PollSeconds);
        }

        plus.SetActive(false);
    }
}
