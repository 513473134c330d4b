namespace OrvelSoft;

/// <summary>The parameters that a layout gives one obstacle layer, such as "bombCount".</summary>
public sealed class ObstacleValueList
{
    /// <summary>What <see cref="GetValue"/> answers for a key that the layout left out.</summary>
    public const int MISSING = int.MaxValue;

    /// <summary>Null when the layer has no parameters.</summary>
    public ObstacleValue[]? values;

    public int GetValue(string key)
    {
        foreach (var pair in values ?? [])
        {
            if (pair.key == key)
                return pair.value;
        }
        return MISSING;
    }
}
