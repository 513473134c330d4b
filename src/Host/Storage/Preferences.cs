using System.Text.Json;
using System.Text.Json.Serialization;

namespace Host;

/// <summary>
/// The one store of small values that outlast a restart. A key holds one value; asked for as another kind, it reads as
/// absent. Changes are seen at once, and reach the data folder on <see cref="Save"/> and on quitting.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly WorldLocal<Store> store = new(() => new(DataFolder.Current));

    private static Values Stored => store.Value.Values;

    public static int GetInt(string key, int fallback = 0) => Stored.ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Stored.floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        Stored.strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Stored.ints, key, value);

    public static void SetFloat(string key, float value) => Set(Stored.floats, key, value);

    public static void SetString(string key, string value) => Set(Stored.strings, key, value);

    public static bool Has(string key) =>
        Stored.ints.ContainsKey(key) || Stored.floats.ContainsKey(key) || Stored.strings.ContainsKey(key);

    public static void Delete(string key)
    {
        Stored.ints.Remove(key);
        Stored.floats.Remove(key);
        Stored.strings.Remove(key);
    }

    public static void DeleteAll() => store.Value.Values = new();

    /// <summary>
    /// Works out ahead how to read and write the store, which its first use in a world would otherwise do; it may run on
    /// any thread (<see cref="Json.Prepare"/>).
    /// </summary>
    public static void Prepare() => Json.PrepareIndented(typeof(Values));

    /// <summary>Writes the store now, if it has changed.</summary>
    /// <returns>False if it has changes that could not be written; they are written at the next save that can.</returns>
    public static bool Save() => store.Value.Save();

    private static void Set<T>(Dictionary<string, T> kind, string key, T value)
    {
        if (!kind.ContainsKey(key))
            Delete(key);
        kind[key] = value;
    }

    private sealed class Values
    {
        public Dictionary<string, int> ints = [];

        [JsonNumberHandling(JsonNumberHandling.AllowNamedFloatingPointLiterals)]
        public Dictionary<string, float> floats = [];

        public Dictionary<string, string> strings = [];

        public static Values Parse(string text) =>
            Json.Read<Values>(text) is { ints: not null, floats: not null, strings: not null } values
                ? values
                : throw new JsonException("A section is null.");
    }

    private sealed class Store : IDisposable
    {
        private readonly DataFolder folder;
        private string savedText;

        public Store(DataFolder folder)
        {
            this.folder = folder;
            Values = folder.Load(FileName, Values.Parse) ?? new();
            savedText = Text;
        }

        public Values Values { get; set; }

        private string Text => Json.Write(Values, indent: true);

        public bool Save()
        {
            var text = Text;
            if (text == savedText || !folder.Write(FileName, text))
                return text == savedText;
            savedText = text;
            return true;
        }

        public void Dispose() => Save();
    }
}
