/*
 * Renders a looping score into stereo blocks. Read repeats RenderSome, which starts the notes due
 * at the playhead and then runs FollowPump, MixVoices and AddEffects, in that order because the
 * later steps read the buffers that the earlier ones fill. It relies on the score's notes being
 * sorted by frame and lying before its end. Voices, echo, reverb and pump carry over from block to
 * block and across the loop point.
 */
using System.Runtime.InteropServices;
using Glowmere.Engine.Audio.Scores;

namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>
/// Performs a score round and round. Nothing is reset at the end, so the last bar's tails ring into the first.
/// </summary>
internal sealed class Synthesiser : ISampleStream
{
    private const int BlockFrames = 256;
    private const int UsualVoices = 64;
    private const int EchoSteps = 3;
    private const float PumpSteps = 2.6f;
    private const float PumpSmoothing = 0.006f;

    /// <summary>Longer than any note and its tail: starting this much early sounds like never having stopped.</summary>
    private const int RunUpFrames = 5 * ISampleStream.Rate;

    /// <summary>Peaks above the knee are rounded off toward the ceiling.</summary>
    private const float Knee = 0.7f, Ceiling = 0.95f;

    private readonly Score score;
    private readonly List<SynthVoice> voices = new(UsualVoices);
    private readonly Echo echo;
    private readonly Reverb reverb = new();
    private readonly Vector2[] voiceBlock = new Vector2[BlockFrames];
    private readonly Vector2[] echoSend = new Vector2[BlockFrames];
    private readonly Vector2[] reverbSend = new Vector2[BlockFrames];
    private readonly float[] pump = new float[BlockFrames];
    private float pumpLeft, pumpDepth;
    private int playhead, nextNote;

    public Synthesiser(Score score, int frame)
    {
        this.score = score;
        echo = new Echo(EchoSteps * score.StepFrames);

        var runUp = Math.Min(RunUpFrames, score.Frames);
        // Adding the length keeps the remainder from going negative: in a score of 20 seconds, a
        // start at second 2 begins its run-up at second 17. The run-up then ends on the frame
        // asked for.
        playhead = (frame - runUp + score.Frames) % score.Frames;
        nextNote = score.Notes.Count(note => note.Frame < playhead);
        Span<Vector2> unheard = stackalloc Vector2[BlockFrames];
        while (runUp > 0)
            runUp -= RenderSome(unheard[..Math.Min(runUp, BlockFrames)]);
    }

    public void Read(Span<Vector2> frames)
    {
        while (!frames.IsEmpty)
            frames = frames[RenderSome(frames)..];
    }

    /// <summary>Renders up to the next note at most, so that each starts on its very frame.</summary>
    private int RenderSome(Span<Vector2> frames)
    {
        var notes = score.Notes;
        for (; nextNote < notes.Length && notes[nextNote].Frame == playhead; nextNote++)
        {
            // The note's index as seed gives it the same noise on every round.
            voices.Add(new SynthVoice(notes[nextNote], nextNote));
            if (notes[nextNote].Patch.Pumps)
                pumpLeft = 1;
        }

        var until = nextNote < notes.Length ? notes[nextNote].Frame : score.Frames;
        var block = frames[..Math.Min(Math.Min(frames.Length, BlockFrames), until - playhead)];
        FollowPump(block.Length);
        MixVoices(block);
        AddEffects(block);

        // The block stops at the score's end at the latest, so the playhead lands exactly on it
        // and a test for equality is enough.
        playhead += block.Length;
        if (playhead == score.Frames)
            (playhead, nextNote) = (0, 0);
        return block.Length;
    }

    private void FollowPump(int frames)
    {
        // A pump fades out over 2.6 steps, along a curve that is flat at both ends; the smoothing
        // softens its sudden start.
        var recovery = 1 / (PumpSteps * score.StepFrames);
        for (var i = 0; i < frames; i++)
        {
            pumpLeft = MathF.Max(0, pumpLeft - recovery);
            var depth = pumpLeft * pumpLeft * (3 - 2 * pumpLeft);
            pump[i] = pumpDepth = pumpLeft == 0 ? 0 : pumpDepth + (depth - pumpDepth) * PumpSmoothing;
        }
    }

    private void MixVoices(Span<Vector2> block)
    {
        block.Clear();
        Array.Clear(echoSend);
        Array.Clear(reverbSend);
        var sound = voiceBlock.AsSpan(0, block.Length);
        // By reference, because a voice is a struct and Render must change the one in the list.
        // The list must not grow or shrink while this span is in use, so finished voices are
        // removed afterwards.
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            voice.Render(sound);
            var patch = voice.Patch;
            for (var i = 0; i < sound.Length; i++)
            {
                // Duck lowers only the dry sound; the sends stay at full level, and AddEffects
                // lowers their tails by up to half.
                block[i] += sound[i] * (1 - patch.Duck * pump[i]);
                echoSend[i] += sound[i] * patch.EchoSend;
                reverbSend[i] += sound[i] * patch.ReverbSend;
            }
        }

        voices.RemoveAll(static voice => voice.IsOver);
    }

    private void AddEffects(Span<Vector2> block)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var repeats = echo.Process(echoSend[i]);
            var tails = repeats + reverb.Process(reverbSend[i] + repeats / 2);
            var mix = block[i] + tails * (1 - pump[i] / 2);
            block[i] = new Vector2(Limit(mix.X), Limit(mix.Y));
        }
    }

    private static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        // Tanh starts with a slope of 1, so the curve has no corner at the knee: 0.95 becomes
        // about 0.89, and no sample goes past the ceiling.
        return over <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(over / room), sample);
    }
}
