namespace Glowmere.Game.Economy;

/// <summary>Of a guest, and of those whom a restroom serves.</summary>
public enum Gender
{
    Male,
    Female,
    Both,
}
