namespace Glowmere.Game.Tutorials;

/// <summary>Runs the lessons.</summary>
public sealed class Tutorial : Singleton<Tutorial>
{
    public bool CanSpawnCars => true;
}
