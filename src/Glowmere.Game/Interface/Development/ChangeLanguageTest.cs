using Glowmere.Game.Interface.Panels;

namespace Glowmere.Game.Interface.Development;

/// <summary>Goes round the languages, and has the department panel on its own object write its texts anew.</summary>
public sealed class ChangeLanguageTest : Component
{
    private int _currentLanguageIndex;

    private static IReadOnlyList<Language> Languages => Translations.Current.Languages;

    public void Change()
    {
        _currentLanguageIndex = (_currentLanguageIndex + 1) % Languages.Count;
        Translations.Current.Language = Languages[_currentLanguageIndex];
        if (Node.Get<PanelDepartment>() is { } panel)
        {
            panel.Enabled = false;
            panel.Enabled = true;
        }
    }

    protected override void OnWake() => Translations.Current.Language = Languages[0];
}
