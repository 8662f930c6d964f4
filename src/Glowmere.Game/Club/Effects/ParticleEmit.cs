using Glowmere.Engine.Audio.Spectrum;
using Glowmere.Engine.Particles;

namespace Glowmere.Game.Club.Effects;

/// <summary>Sends out one particle each time the music's level rises through a value.</summary>
public sealed class ParticleEmit : Component
{
    public required ParticleEmitter particleSystem;
    public float activateValue = 0.8f;

    private float _lastValue;

    public void OnLevel(LevelDriver driver)
    {
        if (driver.LevelScalar > activateValue && _lastValue < activateValue)
            Emit();
        _lastValue = driver.LevelScalar;
    }

    public void Emit() => particleSystem.Emit(1);
}
