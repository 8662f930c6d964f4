using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Game.Club.Dancing;

/// <summary>Hears the beat in the music's level and changes the dance floor's colours on it.</summary>
public sealed class EventDriverDancefloor : Component
{
    private const float Beat = 0.5f;

    private float _last;

    public void OnLevel(LevelDriver driver)
    {
        if (_last < Beat && driver.LevelScalar > Beat)
            DanceFloor.Current.ChangeColors();
        _last = driver.LevelScalar;
    }
}
