using OrvelSoft;

namespace ContentBuild;

/// <summary>Turns a cell's text, such as "R+j1+E" or "tick(7)", into codes.</summary>
internal static class CellReader
{
    private static readonly TileDataInspector FloorKinds = new();

    /// <summary>Adds every sign of the text to the cell.</summary>
    /// <param name="legend">The block whose signs hold before the standard ones. Null inside a standard sign.</param>
    public static StageCell Read(StageCell cell, SourceValue text, StageSource? legend, params string[] expanding)
    {
        foreach (var sign in text.Split('+'))
        {
            string[] parts = sign.Text.Split('(', 2);
            int layers = cell.Obstacles.Count;
            AddSign(cell, sign with { Text = parts[0] }, legend, expanding);
            if (parts is not [_, var values])
                continue;

            sign.Place.Require(values.EndsWith(')'), $"\"{sign.Text}\" lacks its \")\".");
            sign.Place.Require(cell.Obstacles.Count > layers, $"\"{parts[0]}\" is no obstacle, and takes no values.");
            cell.Obstacles[^1] = WithValues(cell.Obstacles[^1].Code, sign with { Text = values[..^1] });
        }
        return cell;
    }

    /// <summary>The cell of a sign that stands in a setting.</summary>
    public static StageCell Read(SourceValue text, StageSource legend) => Read(new(default, text.Place), text, legend);

    private static void AddSign(StageCell cell, SourceValue sign, StageSource? legend, string[] expanding)
    {
        // Inside its own entry a sign has its standard meaning, so "tick = tick(7)" works.
        if (!expanding.Contains(sign.Text) && legend?.FindSign(sign.Text) is { } own)
            Read(cell, own, legend, [.. expanding, sign.Text]);
        else if (Signs.Standard.TryGetValue(sign.Text, out string? meaning))
            Read(cell, sign with { Text = meaning }, legend: null);
        else if (Belts.Arrows.TryGetValue(sign.Text, out var arrow))
            cell.Arrow = arrow;
        else if (int.TryParse(sign.Text, out int code) && FloorKinds.GetData((E_Tile)code) is not null)
            cell.Floors.Add((E_Tile)code);
        else if (!AddCodeName(cell, sign.Text))
            throw sign.Place.Fault($"\"{sign.Text}\" is no sign and no code name.");
    }

    /// <summary>A name counts in every enumeration that has it: COUNT_BOMB is both a special kind and an obstacle.</summary>
    private static bool AddCodeName(StageCell cell, string name)
    {
        var (color, special) = (Codes<E_Block>.Find(name), Codes<E_SpecialBlock>.Find(name));
        var (obstacle, floor) = (Codes<E_ObstacleBlock>.Find(name), Codes<E_Tile>.Find(name));

        cell.Color = color ?? cell.Color;
        cell.Special = special ?? cell.Special;
        if (obstacle is not null)
            cell.Obstacles.Add(new(obstacle.Value, []));
        if (floor is not null)
            cell.Floors.Add(floor.Value);
        return (color, special, obstacle, floor) != (null, null, null, null);
    }

    private static StageObstacle WithValues(E_ObstacleBlock code, SourceValue values)
    {
        // Values that are written without keys take them in the order that the kind gives.
        var keys = BoardKinds.Obstacle(code)?.Values ?? [];
        return new(code, [.. values.Items.Select(Read)]);

        ObstacleValue Read(SourceValue item, int position)
        {
            var parts = item.Split('=');
            string? key = parts switch
            {
                [_] => keys.ElementAtOrDefault(position),
                [var name, _] => keys.FirstOrDefault(known => known.Split('(')[0] == name.Text),
                _ => null,
            };
            item.Place.Require(key is not null, $"{code} takes ({string.Join(", ", keys)}), not \"{item.Text}\".");
            return new(key, parts[^1].Number(min: -1));
        }
    }
}
