using System.Globalization;
using System.Text;

namespace OrvelSoft;

/// <summary>The framework's toolbox. This file holds the text tools.</summary>
public static partial class OVUtility
{
    private static readonly string[] IGNORE_LIST = ["seqKey", "value__"];

    /// <summary>Fills a format's placeholders, the same way on every machine and from any thread.</summary>
    public static string UseStringBuilder(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>Does nothing: formatting keeps no text between calls.</summary>
    public static void ClearStringBuilder() { }

    /// <summary>Shortens a text of more than <paramref name="limit"/> characters, and ends it with "...".</summary>
    public static string LimitLengthString(string text, int limit) =>
        text.Length > limit ? text[..(limit - 1)] + "..." : text;

    /// <summary>Shortens a text by its width, and ends it with "..". A character outside ASCII counts twice.</summary>
    public static string LimitByteString(string text, int limit)
    {
        var width = 0;
        for (var i = 0; i < text.Length; i++)
        {
            width += Ascii.IsValid(text[i]) ? 1 : 2;
            if (width > limit)
                return text[..(i - 1)] + "..";
        }
        return text;
    }

    /// <summary>Whether a field of this name is bookkeeping, and not worth showing.</summary>
    public static bool CheckIgnoreList(string name) => IGNORE_LIST.Contains(name);

    /// <summary>Reads the array that an object holds under "Items".</summary>
    public static T[] FromJson<T>(string json) => Host.Json.Read<Wrapper<T>>(json).Items;

    /// <summary>Writes an array as an object with the one key "Items".</summary>
    public static string ToJson<T>(T[] array) => Host.Json.Write(new Wrapper<T> { Items = array });

    /// <summary>Overwrites an object's fields from a JSON text that is embedded in the game's assembly.</summary>
    public static void ToJsonFromResources(object target, string path)
    {
        if (typeof(OVUtility).Assembly.GetManifestResourceStream(path) is not { } stream)
        {
            OVDebug.LogError($"There is no built-in resource {path}.");
            return;
        }

        using var reader = new StreamReader(stream);
        Host.Json.Overwrite(reader.ReadToEnd(), target);
    }

    /// <summary>Gives an array the shape of an object, for JSON.</summary>
    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
