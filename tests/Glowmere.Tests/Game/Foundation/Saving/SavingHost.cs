/*
 * Runs a headless game with only the save manager and the clock, for tests that save and start
 * again. The constructor goes through Launch, which starts the host, loads the asset named "till"
 * and steps one frame. A later Launch replaces Till, so a reference taken before it is out of
 * date.
 */
using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Tests.Game.Foundation.Saving;

/// <summary>The least game that saves: one asset, a save store and the clock.</summary>
internal sealed class SavingHost : HeadlessHost
{
    public SavingHost() => Till = Launch();

    public SavedTill Till { get; private set; }

    public int SavesLogged => Log.Lines.Count(line => line == "Game saved");

    public SavedTill Launch()
    {
        Start(() => [new Node { new KelmSaveManager() }, new Node { new KelmTime() }]);
        Till = World.Load(new SavedTill { saveName = "till" });
        Step();
        return Till;
    }

    public abstract class SavedBase : SaveableAsset
    {
        [Save]
        public int City { get; private set; }

        public void MoveOn() => City++;
    }

    public sealed class SavedTill : SavedBase
    {
        public const double StartMoney = 50;

        [Save(SaveTag.Prestige)]
        public double Money { get; set; }

        [Save(SaveTag.Prestige)]
        public List<int>? Levels { get; set; }

        [Save]
        public float[]? Colour { get; set; }

        /// <summary>
        /// Money begins at 50, so a test can tell a fresh till from one whose saved amount came
        /// back.
        /// </summary>
        protected override void StartupSetup()
        {
            base.StartupSetup();
            Money = StartMoney;
        }
    }
}
