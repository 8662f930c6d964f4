namespace Glowmere.Engine.Audio.Scores;

/// <summary>A root for the bass, and the notes voiced above it from low to high.</summary>
public sealed class Chord(string root, string voicing)
{
    public int Root { get; } = Note.PitchOf(root);

    public IReadOnlyList<int> Voicing { get; } = [.. voicing.Split(' ').Select(Note.PitchOf)];

    /// <summary>A note of the voicing; counting on past the top starts again an octave higher.</summary>
    public int Tone(int index) => Voicing[index % Voicing.Count] + 12 * (index / Voicing.Count);
}
