using Glowmere.Game.Club.Vending;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Club.Facilities;

public sealed class VendingTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.Full(1));
    private readonly PassiveIncomeMachine machine = The<PassiveIncomeMachine>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStockRunsDownInRealTimeAndTheSignShowsWhenThereIsMoney()
    {
        Time.Scale = 0;
        machine.StartGenerating();
        var start = Time.Real;

        foreach (var (second, text) in new[] { (11, "full"), (13, "80%"), (16, "75%"), (59, "5%"), (61, "empty") })
        {
            game.RunUntil(() => Time.Real >= start + second);
            Assert.Equal((text, text != "full"), (machine.progressText.Text, machine.money.IsActive));
        }
    }

    [Fact]
    public void AClickPaysAnEighthOfWhatTheClubEarnedInUpToAMinute()
    {
        var assets = game.Assets;
        var perSecond = assets.DepartmentsIn(0)
            .Sum(room => room.CurrentStandsOwned * room.Price.Amount / room.ProcessingTime);
        (float Progress, int Level, double SecondsPaid)[] cases =
            [(0.19f, 0, 0), (0.21f, 0, 12.6 / 8), (0.5f, 2, 30 * 1.5 / 8), (3, 0, 60.0 / 8)];

        foreach (var (progress, level, secondsPaid) in cases)
        {
            var collected = assets.Stats.VendingMoneyCollected;
            assets.Epic.Vending.Level = level;
            assets.Money.Reset();
            machine.SetProgress(progress);

            // The second click finds a machine that has just been filled.
            machine.Collect();
            machine.Collect();

            Assert.Equal(secondsPaid, assets.Money.Amount / perSecond, 1e-4);
            Assert.Equal(secondsPaid > 0 ? 1 : 0, assets.Stats.VendingMoneyCollected - collected);
        }
    }
}
