using System.Text.Encodings.Web;
using System.Text.Json;

namespace ContentBuild;

/// <summary>Checks and copies the hand-written JSON of content/config, framework and tables.</summary>
internal static class JsonStep
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Run(ContentPlan plan)
    {
        foreach (var file in plan.SourceFiles("config", "*.json"))
            plan.AddJson(ContentPlan.ConfigBundle, Path.GetFileNameWithoutExtension(file), Read(file), file);
        foreach (var file in plan.SourceFiles("framework", "*.json"))
            plan.AddJson(ContentPlan.TableBundle, Path.GetFileNameWithoutExtension(file), Read(file), file);
        foreach (var file in plan.SourceFiles("tables", "*.json"))
            plan.AddTable(Path.GetFileNameWithoutExtension(file), Read(file), file);
    }

    /// <summary>A source may have comments and trailing commas; the game gets strict JSON.</summary>
    public static string Read(string file)
    {
        try
        {
            var members = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(
                File.ReadAllText(file),
                Options
            );
            return JsonSerializer.Serialize(members, Options);
        }
        catch (JsonException e)
        {
            // The message ends with a position counted from 0, which would contradict ours.
            throw new ContentException(file, (int)(e.LineNumber + 1 ?? 0), e.Message.Split(" Path: ")[0]);
        }
    }
}
