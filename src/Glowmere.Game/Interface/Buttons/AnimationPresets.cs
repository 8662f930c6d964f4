/*
 * Maps a category and name to one of two short tweens for a clicked button; AnimatedButtonSetup
 * loads them through these constants and also calls them directly.
 */
using Glowmere.Engine.Ui;

namespace Glowmere.Game.Interface.Buttons;

/// <summary>What a button does when it is clicked, by category and name.</summary>
public static class AnimationPresets
{
    public const string ButtonClickPresetCategory = "Uncategorized";
    public const string ButtonClickPresetName = "ButtonClick3";
    public const string ButtonWrongPresetCategory = "Uncategorized";
    public const string ButtonWrongPresetName = "ButtonWrong";

    /// <summary>
    /// Both parts must match exactly, and an unknown pair throws.
    /// </summary>
    public static Action<Widget> Load(string category, string name) => (category, name) switch
    {
        (ButtonClickPresetCategory, ButtonClickPresetName) => Squash,
        (ButtonWrongPresetCategory, ButtonWrongPresetName) => Shake,
        _ => throw new ArgumentException($"There is no preset '{category}/{name}'.", nameof(name)),
    };

    public static void Squash(Widget button)
    {
        // Running tweens jump to their end first, so quick clicks each punch from the rest scale
        // instead of adding up.
        button.KillTweens(complete: true);
        button.PunchScale(new Vector3(-0.1f, -0.1f, 0), 0.1f, vibrations: 4, elasticity: 0.5f);
    }

    public static void Shake(Widget button)
    {
        button.KillTweens(complete: true);
        button.PunchPosition(new Vector3(-30, 0, 0), 0.4f, vibrations: 20, elasticity: 1);
    }
}
