namespace OrvelSoft;

public static partial class OVUtility
{
    /// <summary>A forgiving reader and a compact writer for JSON whose shape no class describes.</summary>
    public static partial class Json
    {
        /// <summary>
        /// Reads the first value of a text as a tree of dictionaries, lists, strings, longs, doubles, bools and nulls.
        /// Commas are optional, a malformed object or array reads as null, and a malformed number as 0.
        /// </summary>
        /// <exception cref="FormatException">The text is cut short, nests absurdly deep or has a bad \u escape.</exception>
        public static object? Deserialize(string? json) => json is null ? null : Parser.Parse(json);

        /// <summary>Writes such a tree in ASCII. A value of any other kind is written as the string of its text.</summary>
        public static string Serialize(object? value) => Serializer.Serialize(value);
    }
}
