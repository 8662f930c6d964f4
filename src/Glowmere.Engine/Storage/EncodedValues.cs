namespace Glowmere.Engine.Storage;

/// <summary>Bytes in the preference store, as Base64 text.</summary>
public static class EncodedValues
{
    public static void SetEncoded(this IPreferences preferences, string key, byte[] bytes) =>
        preferences.Set(key, Convert.ToBase64String(bytes));

    /// <summary>
    /// Reads and decodes a value. One that the decoder refuses with an <see cref="InvalidDataException"/>, or in
    /// which <paramref name="findDamage"/> names a part that cannot be used, is set aside for the last good copy.
    /// When no copy is whole, the first that decoded is the answer, damage and all; the answer is null when nothing
    /// decodes.
    /// </summary>
    public static T? GetDecoded<T>(
        this IPreferences preferences, string key, Func<byte[], T> decode, Func<T, string?>? findDamage = null)
        where T : class
    {
        var damaged = false;
        (T Value, string Text)? partial = null;
        while (preferences.Has(key))
        {
            var text = preferences.GetText(key) ?? "";
            try
            {
                var value = decode(Convert.FromBase64String(text));
                if (findDamage?.Invoke(value) is not { } damage)
                {
                    if (damaged)
                        Log.Warning($"Loaded the last good copy of \"{key}\".");
                    return value;
                }

                Log.Warning($"\"{key}\" is damaged in \"{damage}\" and was set aside.");
                partial ??= (value, text);
            }
            catch (Exception refusal) when (refusal is FormatException or InvalidDataException)
            {
                Log.Warning($"\"{key}\" is damaged and was set aside: {refusal.Message}");
            }

            preferences.SetAside(key);
            damaged = true;
        }

        if (partial is { } best)
        {
            // What is whole in it is the best there is, for every later reader too.
            Log.Warning($"No copy of \"{key}\" is whole: what is damaged starts as in a new game.");
            preferences.Set(key, best.Text);
            return best.Value;
        }

        if (damaged)
            Log.Warning($"There is no good copy of \"{key}\": it starts as in a new game.");
        return null;
    }
}
