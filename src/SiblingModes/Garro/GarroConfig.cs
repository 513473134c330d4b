namespace OrvelSoft;

/// <summary>The settings of a Garro round: the waves in play order, and the monster rows that they name.</summary>
public sealed class GarroConfig : MakeProbabilityConfig<GarroConfig>
{
    /// <summary>Played in order; after the last the first comes again.</summary>
    public GarroWaveInfo[]? wave;

    public GarroMonsterInfo[]? monster;

    public override void Clear()
    {
        base.Clear();
        wave.AsSpan().Clear();
        for (int i = 0; i < (monster?.Length ?? 0); i++)
            monster![i] = new();
    }

    public GarroWaveInfo[]? GetWaveInfoList() => wave;

    /// <summary>The row with that key; the first row, after an error, when none has it.</summary>
    public GarroMonsterInfo GetMonsterInfo(int nMonsterTableIndex) =>
        Find(row => row.monster_index == nMonsterTableIndex, nMonsterTableIndex);

    /// <summary>The first row of that kind; the first row, after an error, when none is.</summary>
    public GarroMonsterInfo GetMonsterInfo(GarroMonster.E_Index eIndex) => Find(row => row.index == eIndex, eIndex);

    private GarroMonsterInfo Find(Predicate<GarroMonsterInfo> match, object key)
    {
        var rows = monster ?? [];
        if (Array.Find(rows, match) is { } row)
            return row;

        OVDebug.LogError($"{key} sprite에 해당하는 monster정보가 없습니다.");
        return rows.FirstOrDefault() ?? new();
    }
}

/// <summary>One wave: which monster, how many, and the waits before the first and between two.</summary>
public struct GarroWaveInfo
{
    /// <summary>Carried for the level editor; the mode does not read it.</summary>
    public int wave_group;

    /// <summary>Seconds from the start of the wave to its first monster.</summary>
    public float wave_delay;

    /// <summary>The key of the monster row.</summary>
    public int monster_index;

    public int monster_count;

    /// <summary>Seconds between two monsters of the wave.</summary>
    public float monster_delay;
}

/// <summary>One row of the monster table, shared by every monster made from it; each monster keeps its own size.</summary>
public sealed class GarroMonsterInfo
{
    public GarroMonster.E_Index index;

    /// <summary>The row's key, which the waves name.</summary>
    public int monster_index;

    /// <summary>Carried for the level editor; the mode does not read it.</summary>
    public int score;

    public int hp;

    /// <summary>Board units a second; a cell is 68.</summary>
    public float speed;

    /// <summary>The kind's parameters: pause cycle, armour, arrival damage, or the speeds and sizes of a coming-apart.</summary>
    public float[]? option;

    /// <summary>The length of its hit box along the road, in cells.</summary>
    public float size;

    /// <summary>That length while it stands in a pause.</summary>
    public int stop_size;
}
