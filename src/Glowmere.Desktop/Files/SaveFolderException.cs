namespace Glowmere.Desktop.Files;

/// <summary>The game cannot run on a save folder. The message is one line, fit for the player.</summary>
public sealed class SaveFolderException(string message) : IOException(message);
