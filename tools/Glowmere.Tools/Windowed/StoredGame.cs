using Glowmere.Desktop.Files;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Tools.Windowed;

/// <summary>The game that a save folder holds, read as the file is now, by a process that is not the game.</summary>
public sealed class StoredGame(string folder)
{
    /// <summary>A value that the game has stored under a key, read as the game itself reads the file.</summary>
    /// <exception cref="InvalidDataException">The file is one that the game would set aside as damaged.</exception>
    public string? Text(string key)
    {
        var file = Path.Combine(folder, FilePreferences.FileName);
        if (!File.Exists(file))
            return null;

        var values = PreferenceFile.Of(File.ReadAllBytes(file)).Values
            ?? throw new InvalidDataException($"{file} is damaged.");
        return values.GetValueOrDefault(key) as string;
    }

    /// <summary>The value of one record of the saved game.</summary>
    public object? Record(string name) =>
        Text(KelmSaveManager.save_key) is { } text
            ? KelmSaveManager.LoadFromBytes(Convert.FromBase64String(text)).Find(stored => stored.Name == name).Data
            : null;
}
