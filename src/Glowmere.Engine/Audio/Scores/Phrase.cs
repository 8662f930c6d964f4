using System.Globalization;

namespace Glowmere.Engine.Audio.Scores;

/// <summary>Some bars of notes for one instrument, and the notation they are written in.</summary>
public sealed record Phrase(int Bars, IReadOnlyList<Note> Notes)
{
    public const int BarSteps = 16;

    private const float Soft = 0.5f;

    /// <summary>A tune, one text a bar: "E5:3" is that note for three steps, ".:2" a rest of two.</summary>
    public static Phrase Tune(params string[] bars)
    {
        List<Note> notes = [];
        var step = 0;
        foreach (var (index, bar) in bars.Index())
        {
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
            {
                var steps = int.Parse(word[1], CultureInfo.InvariantCulture);
                if (word[0] != ".")
                    notes.Add(new Note(step, steps, Note.PitchOf(word[0])));
                step += steps;
            }

            if (step != (index + 1) * BarSteps)
                throw new FormatException($"'{bar}' does not fill one bar.");
        }

        return new Phrase(bars.Length, notes);
    }

    /// <summary>
    /// A drum pattern, one sign a step: x is a hit, o a soft one, a dash holds and a dot rests. Spaces and bar lines
    /// are for the eye.
    /// </summary>
    public static Phrase Beat(string pattern, string tuning = "A4") => Figure(pattern, new Chord(tuning, tuning));

    /// <summary>
    /// A pattern played over chords, one chord a bar. Here x and o strike the whole voicing, a digit picks one of its
    /// notes, R is the root, F the fifth above it and U the octave.
    /// </summary>
    public static Phrase Figure(string pattern, params Chord[] chords)
    {
        var signs = pattern.Replace(" ", "").Replace("|", "");
        if (signs.Length % BarSteps != 0)
            throw new FormatException($"'{pattern}' is not a whole number of bars.");

        var bars = Math.Max(chords.Length, signs.Length / BarSteps);
        List<Note> notes = [];
        for (var step = 0; step < bars * BarSteps; step++)
        {
            var sign = signs[step % signs.Length];
            var steps = 1 + signs.Skip(step % signs.Length + 1).TakeWhile(next => next == '-').Count();
            foreach (var pitch in PitchesOf(sign, chords[step / BarSteps % chords.Length]))
                notes.Add(new Note(step, steps, pitch, sign == 'o' ? Soft : 1));
        }

        return new Phrase(bars, notes);
    }

    public Phrase Then(Phrase next) =>
        new(Bars + next.Bars, [.. Notes, .. next.Notes.Select(n => n with { Step = n.Step + Bars * BarSteps })]);

    private static IReadOnlyList<int> PitchesOf(char sign, Chord chord) => sign switch
    {
        '.' or '-' => [],
        'x' or 'o' => chord.Voicing,
        'R' => [chord.Root],
        'F' => [chord.Root + 7],
        'U' => [chord.Root + 12],
        >= '1' and <= '9' => [chord.Tone(sign - '1')],
        _ => throw new FormatException($"'{sign}' means nothing in a pattern."),
    };
}
