namespace Glowmere.Content.Rooms.Kit;

/// <summary>Where a room's stands are, side by side along X. Its points are given from a stand's slot.</summary>
/// <param name="Spot">The ground that a stand takes, which is marked out until it is bought.</param>
public sealed record StandRow(int Count, float FirstX, float Pitch, float Z, Rect Spot)
{
    /// <summary>A body's width between two who wait, so that a player can count them: at a stand or a desk.</summary>
    public const float QueuePitch = 1.35f;

    public int QueuePlaces { get; init; } = 3;

    /// <summary>Two steps behind the player, a queue is beside it on the screen and hides nothing.</summary>
    public Vector3 QueueHead { get; init; } = new(0.1f, 0, -1.85f);

    public Vector3 Exit { get; init; } = new(1.1f, 0, -0.7f);

    /// <summary>Where the progress bar hides nothing: over the player, or over a machine that is taller.</summary>
    public Vector3 Bar { get; init; } = new(0, 2.9f, 0);

    public Vector3 Facing { get; init; } = Vector3.UnitZ;

    public Vector3 QueueEntrance => QueuePlace(QueuePlaces - 1) - Vector3.UnitZ * 0.3f;

    public Vector3 Slot(int index) => new(FirstX + index * Pitch, 0, Z);

    public Vector3 QueuePlace(int index) => QueueHead - Vector3.UnitZ * (index * QueuePitch);
}
