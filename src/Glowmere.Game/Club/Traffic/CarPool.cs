using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Traffic;

/// <summary>Every car made so far.</summary>
public sealed class CarPool : Pool<Car>;
