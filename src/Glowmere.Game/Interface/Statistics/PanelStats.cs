/*
 * Spawns a row for each department on waking, then on every enabling shows just the rows whose
 * department is active. The others stay hidden in depts, ready for a later opening.
 */
using Glowmere.Engine.Ui;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Interface.Statistics;

/// <summary>Lists what each built department earns.</summary>
public sealed class PanelStats : Component
{
    public required StatsSO stats;
    public required DepartmentDataCollection departments;
    public required Widget content;
    public required Template<DepartamentStatsUI> rowTemplate;

    private readonly List<DepartamentStatsUI> depts = [];

    public void Init()
    {
        // Running twice would list each department twice, so a filled list is refused with a
        // logged error.
        if (depts.Count > 0)
        {
            Log.Error("First clear depts");
            return;
        }

        foreach (var department in departments)
        {
            var row = rowTemplate.Spawn(content);
            row.Setup(department);
            depts.Add(row);
        }
    }

    protected override void OnWake() => Init();

    protected override void OnEnabled()
    {
        foreach (var row in depts)
            row.Node.SetActive(row.DepartmentData is { IsActive: true });
    }
}
