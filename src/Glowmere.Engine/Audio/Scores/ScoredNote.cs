using Glowmere.Engine.Audio.Synthesis;

namespace Glowmere.Engine.Audio.Scores;

/// <summary>A note with its instrument and its place in the piece. It is held for a time in seconds.</summary>
public readonly record struct ScoredNote(
    Patch Patch, int Frame, float Held, int Pitch, float Velocity, float Brightness);
