using System.Text.Json;
using System.Text.Json.Serialization;

namespace Host;

/// <summary>
/// What a person can set by editing "settings.json" in the data folder: addresses, links, keys and service switches.
/// A new setting is a property with its default; a file that lacks it reads as that default.
/// </summary>
public sealed partial record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    /// <summary>The current world's settings.</summary>
    public static Settings Current => World.Current.Options.Settings;

    /// <summary>The game server's address. While it is empty, nothing is sent.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>What is fetched to see whether the device is online. While it is empty, it is taken to be.</summary>
    public string ConnectivityAddress { get; init; } = "";

    /// <summary>The server that theme bundles would be downloaded from.</summary>
    public string DownloadAddress { get; init; } = "";

    /// <summary>The sixteen characters under which the general-purpose cipher works.</summary>
    public string CipherPhrase { get; init; } = "";

    /// <summary>The eight characters under which downloaded manifests are enciphered. While it is empty, none are kept.</summary>
    public string CachePassword { get; init; } = "";

    /// <summary>Makes every service behave as if the device had no network.</summary>
    public bool Offline { get; init; }

    /// <summary>Reads a folder's settings; the defaults if it has none. It needs no world, and changes nothing.</summary>
    /// <exception cref="DataFolderException">The file is broken.</exception>
    public static Settings Read(DataFolder folder)
    {
        try
        {
            // The game never writes over the file, so it may be a link to the player's own.
            return JsonSerializer.Deserialize<Settings>(folder.ReadText(FileName, throughLink: true) ?? "{}", format)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw new DataFolderException(
                $"{FileName} in '{folder}' is broken{Describe(fault)} Mend it, or delete it to get the defaults.",
                fault
            );
        }
    }

    /// <summary>Gives the current world's folder a file of the defaults to edit, unless it has one.</summary>
    public static void WriteDefaultsIfAbsent()
    {
        if (!DataFolder.Current.Exists(FileName))
            DataFolder.Current.Write(FileName, JsonSerializer.Serialize(new Settings(), format) + "\n");
    }

    // The parser's own message counts lines from 0, ends in a position that helps nobody, and quotes a broken literal
    // up to the end of its line, which would break the one line that the player is shown.
    private static string Describe(Exception fault)
    {
        var message = string.Join(' ', fault.Message.Split(['\r', '\n'], StringSplitOptions.TrimEntries));
        return fault is JsonException { LineNumber: { } line } json
            ? $" at line {line + 1} ({json.Path}): {message.Split(" Path: ")[0]}"
            : $": {message}";
    }
}
