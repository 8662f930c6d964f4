using System.Collections.Immutable;
using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Engine.Audio.Synthesis;

namespace Glowmere.Engine.Audio.Scores;

/// <summary>A piece of music as a clip. It holds only notes; the samples are synthesised as they are played.</summary>
public sealed class Score : AudioClip
{
    private const int BeatSteps = 4;

    private readonly BandLevels[] stepLevels;

    /// <param name="tempo">Beats a minute.</param>
    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    /// <param name="sections">The piece from start to end.</param>
    public Score(int tempo, float swing, params Section[] sections)
    {
        StepFrames = ISampleStream.Rate * 60 / (tempo * BeatSteps);
        Frames = sections.Sum(section => section.Steps) * StepFrames;
        Notes = [.. Place(sections, swing).OrderBy(note => note.Frame)];
        stepLevels = TabulateLevels();
    }

    public override int Frames { get; }

    public int StepFrames { get; }

    /// <summary>Every note, in the order of playing.</summary>
    public ImmutableArray<ScoredNote> Notes { get; }

    private float StepSeconds => (float)StepFrames / ISampleStream.Rate;

    public override ISampleStream Open(int frame) => new Synthesiser(this, frame);

    public override BandLevels EstimateLevels(double seconds)
    {
        var steps = seconds / StepSeconds;
        return stepLevels[(int)steps % stepLevels.Length].FallenFor((float)(steps % 1) * StepSeconds);
    }

    private IEnumerable<ScoredNote> Place(Section[] sections, float swing)
    {
        var start = 0;
        foreach (var section in sections)
        {
            foreach (var (line, note) in section.Notes)
            {
                var frame = (start + note.Step) * StepFrames + note.Step % 2 * (int)(swing * StepFrames);
                var held = note.Steps * StepSeconds;
                var bright = float.Lerp(line.Brightness.From, line.Brightness.To, (float)note.Step / section.Steps);
                yield return new ScoredNote(line.Patch, frame, held, note.Pitch, note.Velocity, bright);
            }

            start += section.Steps;
        }
    }

    private BandLevels[] TabulateLevels()
    {
        var table = new BandLevels[Frames / StepFrames];
        var notesAt = Notes.ToLookup(note => note.Frame / StepFrames);
        var levels = default(BandLevels);
        for (var step = 0; step < table.Length; step++)
        {
            foreach (var note in notesAt[step])
                levels = levels.RaisedTo(note.Patch.Band, note.Velocity);
            table[step] = levels;
            levels = levels.FallenFor(StepSeconds);
        }

        return table;
    }
}
