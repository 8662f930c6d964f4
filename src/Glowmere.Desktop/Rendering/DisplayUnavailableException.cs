namespace Glowmere.Desktop.Rendering;

/// <summary>There is no display, or none with OpenGL 3.3. The message is fit to show to the player.</summary>
public sealed class DisplayUnavailableException(string message) : Exception(message);
