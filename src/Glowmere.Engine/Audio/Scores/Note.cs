namespace Glowmere.Engine.Audio.Scores;

/// <summary>A note of a phrase. Steps are sixteenths; pitches are semitones, with middle C at 60.</summary>
public readonly record struct Note(int Step, int Steps, int Pitch, float Velocity = 1)
{
    private const string Letters = "C D EF G A B";

    /// <summary>The pitch of a name such as "C4" or "G#3".</summary>
    public static int PitchOf(string name) => name switch
    {
        [>= 'A' and <= 'G', >= '0' and <= '9'] => Letters.IndexOf(name[0]) + 12 * (name[1] - '0' + 1),
        [var letter, '#', var octave] => PitchOf($"{letter}{octave}") + 1,
        _ => throw new FormatException($"'{name}' is not a note."),
    };
}
