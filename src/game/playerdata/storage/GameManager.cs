namespace Tumbelin.Game.PlayerData;

/// <summary>How the player's records get into and out of the preference store.</summary>
public static class GameManager
{
    internal static IPreferenceStore Store => GameServices.Current.Preferences;

    public static void SavePlayerPrefs(string key, string data) => Store.Set(key, data);

    public static string LoadPlayerPrefs(string key) => Store.Get(key);

    /// <summary>Parses a field's JSON. An empty text or null gives zero or an empty collection.</summary>
    public static void DeserializeData<T>(ref T field, string text) where T : new() => field = SaveJson.Parse<T>(text);

    internal static void SavePlain<T>(string key, T value) => SavePlayerPrefs(key, SaveJson.ToText(value));

    /// <summary>The value stored under a plain key, or <paramref name="fallback"/> when there is none.</summary>
    internal static T LoadPlain<T>(string key, T fallback) where T : new() =>
        LoadPlayerPrefs(key) is { Length: > 0 } text ? SaveJson.Parse<T>(text) : fallback;

    internal static void SaveWrapped(string key, RecordLayout layout) => SavePlayerPrefs(key, new WrappedWriter(layout).Write());

    /// <summary>Reads the members that a wrapped key holds. False when the key is absent.</summary>
    internal static bool LoadWrapped(string key, RecordLayout layout)
    {
        string text = LoadPlayerPrefs(key);
        if (text.Length == 0)
            return false;

        WrappedReader.Read(text, layout);
        return true;
    }
}
