using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Host;

/// <summary>
/// What a person can set by editing "settings.json" in the data folder. The host reads the switches of its services
/// here; a game keeps its own settings (addresses, links, keys) in a record of its own, which it reads from the same
/// file with <see cref="Part{T}"/>. A new setting is a property with its default; a file that lacks it reads as that
/// default.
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

    /// <summary>What is fetched to see whether the device is online. While it is empty, it is taken to be.</summary>
    public string ConnectivityAddress { get; init; } = "";

    /// <summary>Makes every service behave as if the device had no network.</summary>
    public bool Offline { get; init; }

    /// <summary>
    /// The file's text as it was read, from which a game's own settings are read: the text itself, so that a fault in
    /// them is told on the line of the file where it stands.
    /// </summary>
    private string? Text { get; init; }

    /// <summary>Where the file was read from, for a message about it.</summary>
    private string Origin { get; init; } = "";

    /// <summary>Reads a folder's settings; the defaults if it has none. It needs no world, and changes nothing.</summary>
    /// <exception cref="DataFolderException">The file is broken.</exception>
    public static Settings Read(DataFolder folder)
    {
        var origin = $"{FileName} in '{folder}'";
        try
        {
            // The game never writes over the file, so it may be a link to the player's own.
            var text = folder.ReadText(FileName, throughLink: true) ?? "{}";
            var settings =
                JsonSerializer.Deserialize<Settings>(text, format) ?? throw new JsonException("It holds no settings.");
            // The text has parsed already, so this adds no fault of its own.
            return settings with { Text = text, Origin = origin };
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            throw Broken(origin, fault);
        }
    }

    /// <summary>The settings of type <typeparamref name="T"/> that the file holds, and the defaults of those that it lacks.</summary>
    /// <exception cref="DataFolderException">One of them is broken.</exception>
    public T Part<T>()
        where T : new() => (T)Part(typeof(T));

    /// <inheritdoc cref="Part{T}"/>
    public object Part(Type type)
    {
        if (Text is null)
            return Activator.CreateInstance(type)!;
        try
        {
            return JsonSerializer.Deserialize(Text, type, format) ?? throw new JsonException("It holds no settings.");
        }
        catch (JsonException fault)
        {
            throw Broken(Origin == "" ? FileName : Origin, fault);
        }
    }

    /// <summary>These settings, with those of <paramref name="part"/> in place of the file's.</summary>
    public Settings With<T>(T part)
        where T : notnull =>
        this with
        {
            Text = JsonSerializer.Serialize(
                Merged(Text is null ? default : JsonSerializer.Deserialize<JsonElement>(Text, format), part),
                format
            ),
        };

    /// <summary>
    /// Gives the current world's folder a file of the defaults to edit, unless it has one: the host's, and those of each
    /// of <paramref name="parts"/>, such as a new record of a game's own settings.
    /// </summary>
    public static void WriteDefaultsIfAbsent(params object[] parts)
    {
        if (DataFolder.Current.Exists(FileName))
            return;
        var file = JsonSerializer.SerializeToElement(new Settings(), format);
        foreach (var part in parts)
            file = JsonSerializer.SerializeToElement(Merged(file, part), format);
        DataFolder.Current.Write(FileName, JsonSerializer.Serialize(file, format) + "\n");
    }

    private static JsonObject Merged(JsonElement file, object part)
    {
        var merged = file.ValueKind == JsonValueKind.Object ? JsonObject.Create(file)! : [];
        foreach (var (key, value) in JsonSerializer.SerializeToNode(part, part.GetType(), format)!.AsObject())
            merged[key] = value?.DeepClone();
        return merged;
    }

    private static DataFolderException Broken(string origin, Exception fault) =>
        new($"{origin} is broken{Describe(fault)} Mend it, or delete it to get the defaults.", fault);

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
