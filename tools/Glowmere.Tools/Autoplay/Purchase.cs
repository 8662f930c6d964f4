using Glowmere.Game.Economy;

namespace Glowmere.Tools.Autoplay;

/// <summary>Something that can be bought now, and the money a second that the player hopes it will bring.</summary>
internal sealed record Purchase(Cost Cost, double Gain, Func<bool> Buy)
{
    /// <summary>For the diary, if the purchase changes what the club looks like.</summary>
    public string? News { get; init; }

    /// <summary>Whether the current quest asks for it.</summary>
    public bool IsAskedFor { get; init; }

    public double SecondsToPayBack => Gain > 0 ? Cost.Amount / Gain : double.PositiveInfinity;
}
