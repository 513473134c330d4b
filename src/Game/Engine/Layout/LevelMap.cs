using System.Text.Json;

namespace OrvelSoft;

/// <summary>
/// The layout of the round being played, read from "lv{0}_map". A malformed one is logged by name and replaced by a
/// plain board, so that the round still opens and can be left.
/// </summary>
public sealed class LevelMap : Config<LevelMap>
{
    public LevelMapSection[] sections = [];

    /// <summary>Loads a layout from its JSON inside this call, without a bundle.</summary>
    public void SetLayout(string name, string json)
    {
        _strJsonName = name;
        LoadFromText(json);
    }

    /// <summary>Takes a layout at once, and reads the cell texts of its sections.</summary>
    public void SetLayout(string name, params LevelMapSection[] layout)
    {
        try
        {
            LayoutReader.Read(layout);
            sections = layout;
        }
        catch (FormatException exception)
        {
            Reject(name, exception);
        }
    }

    public override void Clear()
    {
        base.Clear();
        sections = [];
    }

    public override void ParseJson(string strConfig)
    {
        try
        {
            base.ParseJson(strConfig);
        }
        catch (JsonException exception)
        {
            Reject(_strJsonName, exception);
            // The load must still complete, or the round would wait for it for ever.
            base.ParseJson("{}");
        }
    }

    public override void OnComplete()
    {
        SetLayout(_strJsonName, sections);
        base.OnComplete();
    }

    private static LevelMapSection CreatePlainBoard()
    {
        const int size = GameConfig.MAP_MAX_SIZE;
        return new()
        {
            row = size,
            column = size,
            blocks = [.. Enumerable.Repeat("-1/-1/-1", size * size)],
            tiles = [.. Enumerable.Repeat($"{E_Tile.BASE_TILE_GREEN:D}", size * size)],
            blockTypes = [E_Block.TINDLE, E_Block.KEMBLE, E_Block.OXLEY, E_Block.GARRO, E_Block.SABBO],
        };
    }

    private void Reject(string name, Exception reason)
    {
        OVDebug.LogError($"The layout {name} is malformed: {reason.Message}");
        sections = [CreatePlainBoard()];
        LayoutReader.Read(sections);
    }
}
