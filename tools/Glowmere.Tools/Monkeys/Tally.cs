namespace Glowmere.Tools.Monkeys;

/// <summary>What has been pressed and seen so far, in one game and those before it.</summary>
internal sealed class Tally
{
    private readonly Dictionary<string, int> presses = [];
    private readonly SortedDictionary<string, int> visits = new(StringComparer.Ordinal);
    private string? lastScreen;

    public int Buttons => presses.Count;

    public IReadOnlyCollection<string> Screens => visits.Keys;

    /// <summary>1 for a button that was never pressed; it falls slowly, so that none is given up.</summary>
    public double Novelty(string button) => Math.Pow(1 + presses.GetValueOrDefault(button), -0.25);

    public void Press(string button) => presses[button] = presses.GetValueOrDefault(button) + 1;

    /// <summary>Answers which visit to a screen this is, or 0 if the screen has not changed.</summary>
    public int Enter(string screen)
    {
        if (screen == lastScreen)
            return 0;
        lastScreen = screen;
        return visits[screen] = visits.GetValueOrDefault(screen) + 1;
    }
}
