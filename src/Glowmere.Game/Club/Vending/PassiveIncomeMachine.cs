using Glowmere.Game.Club.PopUps;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Vending;

/// <summary>The vending machine. It sells out over a minute of real time, and a tap collects what it took.</summary>
public sealed class PassiveIncomeMachine : Component
{
    // The rules fix the machine's cycle, its share of the earnings and what a level of the upgrade adds.
    private const float _generate_time = 60;
    private const double _earningsPercent = 0.125;
    private const float _minimumProgressToCollect = 0.2f;
    private const float BonusPerLevel = 0.25f;
    private const int StockSteps = 20;

    private static readonly string[] StockTexts =
        [.. Enumerable.Range(0, StockSteps).Select(sold => NumbersTools.Percent(1 - sold / (double)StockSteps))];

    public required IReadOnlyList<DepartmentData> vendingDepartments;
    public required EpicUpgrade vendingUpgrade;
    public required Currency currency;
    public required StatsSO stats;
    public required WorldText progressText;
    public required Node money;
    public required Template<EarnMoneyFX> earnMoneyFx;
    public required Node earnMOneyFxPosition;

    private double _generatingStartTime;

    private float Elapsed => (float)(Time.Real - _generatingStartTime);

    private float _progress => Elapsed / _generate_time;

    public void Collect()
    {
        if (_progress < _minimumProgressToCollect)
        {
            VibrationsManager.Instance?.Wrong();
            return;
        }

        VibrationsManager.Instance?.Collect();
        var perSecond = vendingDepartments.Sum(department => department.EarningsPerSec);
        var bonus = 1 + BonusPerLevel * vendingUpgrade.Level;
        var takings = new Cost(currency, _earningsPercent * MathF.Min(_generate_time, Elapsed) * perSecond * bonus);
        takings.Grant("vending", "collect");
        stats.VendingMoneyCollected++;
        StartGenerating();
        EarnMoneyFX.Show(earnMoneyFx, earnMOneyFxPosition.Position, takings);
    }

    public void StartGenerating() => SetProgress(0);

    public void StopGenerating() => Enabled = false;

    public void SetProgress(float progress)
    {
        Enabled = true;
        _generatingStartTime = Time.Real - _generate_time * progress;
    }

    protected override void OnEnabled()
    {
        progressText.Enabled = true;
        _generatingStartTime = Time.Real;
    }

    protected override void OnDisabled()
    {
        money.SetActive(false);
        progressText.Enabled = false;
    }

    protected override void OnStep()
    {
        var progress = _progress;
        money.SetActive(progress > _minimumProgressToCollect);
        progressText.Text = progress switch
        {
            <= _minimumProgressToCollect => "full",
            >= 1 => "empty",
            _ => StockTexts[(int)(StockSteps * progress)],
        };
    }
}
