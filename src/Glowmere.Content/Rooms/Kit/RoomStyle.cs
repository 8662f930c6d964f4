namespace Glowmere.Content.Rooms.Kit;

/// <summary>The colours of a room's walls and light, and what its sign shows.</summary>
public sealed record RoomStyle(Color Wall, Color Trim, Color Neon, Term Word, Pictogram Pictogram);
