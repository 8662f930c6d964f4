namespace Glowmere.Content.Rooms;

/// <summary>The room of every department and restroom.</summary>
public static class RoomKit
{
    public static Room For(string saveName) => new Plot(saveName switch
    {
        "bar" => new(14, 11),
        "bowling" => new(14, 19),
        "darts" => new(12, 13),
        "pool" => new(16, 11),
        "arcade" or "slots" => new(13, 10),
        "pinball" => new(11, 10),
        "boxer" => new(10, 10),
        "racing" => new(13, 12),
        "pole" => new(13, 11),
        "restroomWomen" or "restroomMen" => new(9, 10),
        _ => throw new ArgumentException($"There is no room for '{saveName}'.", nameof(saveName)),
    });

    private sealed class Plot(Vector2 size) : Room
    {
        public override Vector2 Size => size;

        public override Node Build(Balance.GameAssets assets) => new();
    }
}
