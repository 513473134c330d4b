namespace OrvelSoft;

/// <summary>The game's door to the device's one store of small values. Only <see cref="Save"/> and quitting write it out.</summary>
public static class PreferenceStore
{
    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Preferences.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static bool HasKey(string key) => Preferences.Has(key);

    public static void DeleteKey(string key) => Preferences.Delete(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Writes the store now. One that cannot be written makes the player's progress count as unsaved.</summary>
    public static void Save()
    {
        var isWritten = Preferences.Save();
        UserInfoManager.Instance.OrNull()?.NotePreferencesWritten(isWritten);
    }
}
