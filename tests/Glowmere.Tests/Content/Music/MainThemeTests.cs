using Glowmere.Content.Music;
using Glowmere.Engine.Audio.Scores;
using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Tests.Content.Music;

public class MainThemeTests
{
    private const int Rate = ISampleStream.Rate;

    /// <summary>Twenty frames a second: the lights must keep time on a slow machine too.</summary>
    private const int FrameSamples = Rate / 20;

    private static readonly Score Theme = MainTheme.Score;

    [Fact]
    public void NeverClipsAndGivesTheLightsOneBeatForEachKickHeardOrEstimated()
    {
        var stream = Theme.Open(0);
        var analyser = new SpectrumAnalyser();
        var block = new Vector2[FrameSamples];
        List<float> heard = [0], estimated = [0];
        for (var frame = 0; frame < Theme.Frames; frame += FrameSamples)
        {
            stream.Read(block);
            Assert.InRange(block.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))), 0.01f, 0.96f);
            analyser.Hear(block);
            heard.Add(analyser.Levels.Bass);
            estimated.Add(Theme.EstimateLevels((frame + 1.0) / Rate).Bass);
        }

        int[] kicks = [.. Theme.Notes.Where(n => n.Patch == Instruments.Kick).Select(n => n.Frame / FrameSamples)];
        Assert.Equal(kicks, Beats(estimated));
        Assert.Equal(kicks, Beats(heard), (kick, beat) => beat - kick is 0 or 1);
    }

    [Fact]
    public void PlayingThroughTheLoopSoundsLikeStartingThereAndDoesNotClick()
    {
        var across = new Vector2[3 * Rate];
        Theme.Open(Theme.Frames - 2 * Rate).Read(across);
        var fresh = new Vector2[Rate];
        var stream = Theme.Open(0);
        for (var start = 0; start < Rate; start += 100)
            stream.Read(fresh.AsSpan(start, 100));

        Assert.InRange(across[^Rate..].Zip(fresh, Vector2.Distance).Max(), 0, 1e-3f);
        var jumps = across.Zip(across.Skip(1), Vector2.Distance).ToArray();
        Assert.True(jumps[2 * Rate - 1] <= jumps[(2 * Rate - 200)..(2 * Rate - 1)].Max() + 0.01f);
    }

    private static int[] Beats(List<float> levels) =>
        [.. Enumerable.Range(0, levels.Count - 1).Where(i => levels[i] < 0.5f && levels[i + 1] > 0.5f)];
}
