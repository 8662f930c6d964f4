/*
 * Keeps two groups of nodes in opposite states: enabling this component shows the first and hides
 * the second, and disabling it does the reverse. Null entries are skipped.
 */
namespace Glowmere.Game.Club.Departments;

/// <summary>Switches decoration along with the stand or desk whose node it shares.</summary>
public sealed class ShowHideOnActivateStand : Component
{
    public IReadOnlyList<Node?> showOnActivate = [];
    public IReadOnlyList<Node?> hideOnActivate = [];

    public void ActivateStand() => Switch(shown: true, hidden: false);

    public void DeactivateStand() => Switch(shown: false, hidden: true);

    /// <summary>
    /// Shows both groups together, until the next enable or disable separates them again.
    /// </summary>
    public void ShowAll() => Switch(shown: true, hidden: true);

    protected override void OnEnabled() => ActivateStand();

    protected override void OnDisabled() => DeactivateStand();

    private void Switch(bool shown, bool hidden)
    {
        foreach (var node in showOnActivate)
            node?.SetActive(shown);
        foreach (var node in hideOnActivate)
            node?.SetActive(hidden);
    }
}
