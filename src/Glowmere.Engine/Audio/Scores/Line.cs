using Glowmere.Engine.Audio.Synthesis;

namespace Glowmere.Engine.Audio.Scores;

/// <summary>What one instrument plays in a section: a phrase, repeated until the section ends.</summary>
public sealed record Line(Patch Patch, Phrase Phrase)
{
    /// <summary>Bars that it sits out before it comes in.</summary>
    public int Rest { get; init; }

    /// <summary>Octaves added to the patch's cutoff at the section's start and end; it glides between them.</summary>
    public (float From, float To) Brightness { get; init; }
}
