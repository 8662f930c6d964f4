namespace Glowmere.Engine.Storage;

/// <summary>Bytes in the preference store, as Base64 text.</summary>
public static class EncodedValues
{
    public static void SetEncoded(this IPreferences preferences, string key, byte[] bytes) =>
        preferences.Set(key, Convert.ToBase64String(bytes));

    /// <summary>
    /// Reads and decodes a value. One that the decoder refuses with an <see cref="InvalidDataException"/> is set
    /// aside for the last good copy; the answer is null when there is nothing sound to be had.
    /// </summary>
    public static T? GetDecoded<T>(this IPreferences preferences, string key, Func<byte[], T> decode) where T : class
    {
        var damaged = false;
        while (preferences.Has(key))
        {
            try
            {
                var value = decode(Convert.FromBase64String(preferences.GetText(key) ?? ""));
                if (damaged)
                    Log.Warning($"Loaded the last good copy of \"{key}\".");
                return value;
            }
            catch (Exception refusal) when (refusal is FormatException or InvalidDataException)
            {
                Log.Warning($"\"{key}\" is damaged and was set aside: {refusal.Message}");
                preferences.SetAside(key);
                damaged = true;
            }
        }

        if (damaged)
            Log.Warning($"There is no good copy of \"{key}\": it starts as in a new game.");
        return null;
    }
}
