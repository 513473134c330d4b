using System.Text.Json;

namespace Host;

/// <summary>A line of the sprite index: all there is to know of a sprite without decoding its picture.</summary>
/// <param name="Bundle">The path of the bundle with its picture, from the content folder.</param>
/// <param name="Size">In design units.</param>
/// <param name="Pivot">From (0, 0) at the lower left to (1, 1) at the upper right.</param>
/// <param name="Border">Left, top, right and bottom of a nine-slice, in design units.</param>
public sealed record SpriteInfo(string Name, string Bundle, Vector2 Size, Vector2 Pivot, Vector4 Border)
{
    /// <summary>The index's path, from the content folder.</summary>
    public const string IndexFile = "sprites.json";

    public static JsonSerializerOptions JsonOptions { get; } = new() { IncludeFields = true };

    public static string WriteIndex(IEnumerable<SpriteInfo> sprites) => JsonSerializer.Serialize(sprites, JsonOptions);

    internal static Dictionary<string, SpriteInfo>? ReadIndex(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<SpriteInfo[]>(json, JsonOptions)?.ToDictionary(sprite => sprite.Name);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
