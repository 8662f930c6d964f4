namespace Glowmere.Engine.Audio.Scores;

/// <summary>A stretch of a piece, and who plays what in it.</summary>
public sealed record Section(int Bars, IReadOnlyList<Line> Lines)
{
    public int Steps => Bars * Phrase.BarSteps;

    /// <summary>Every note of the section, its step counted from the section's start.</summary>
    public IEnumerable<(Line Line, Note Note)> Notes =>
        from line in Lines
        from bar in Enumerable.Range(line.Rest, Bars - line.Rest)
        where (bar - line.Rest) % line.Phrase.Bars == 0
        from note in line.Phrase.Notes
        let step = bar * Phrase.BarSteps + note.Step
        where step < Steps
        select (line, note with { Step = step });
}
