namespace OrvelSoft;

/// <summary>The settings of a Kemble round: its monsters, each found on the board by the code of its cells.</summary>
public sealed class KembleConfig : MakeProbabilityConfig<KembleConfig>
{
    public KembleMonsterInfo[]? monster;

    public override void Clear()
    {
        base.Clear();
        monster.AsSpan().Clear();
    }

    /// <summary>A copy of the first row of that position code; a row of zeros when there is none.</summary>
    public KembleMonsterInfo GetMonsterInfo(E_ObstacleBlock eObstacleBlock) =>
        Array.Find(monster ?? [], row => row.obstacle == eObstacleBlock);

    /// <summary>A copy of the first row of that kind; a row of zeros when there is none.</summary>
    public KembleMonsterInfo GetMonsterInfo(KembleMonster.E_Index eIndex) =>
        Array.Find(monster ?? [], row => row.index == eIndex);
}

/// <summary>One monster of a round. Each monster takes a copy.</summary>
public struct KembleMonsterInfo
{
    /// <summary>The code that marks its cells.</summary>
    public E_ObstacleBlock obstacle;

    public KembleMonster.E_Index index;

    /// <summary>Carried for the level editor; the mode does not read it.</summary>
    public int monster_index;

    /// <summary>Added to the stage's score when it dies.</summary>
    public int score;

    public int hp;

    /// <summary>Its width in cells.</summary>
    public int row_size;

    /// <summary>Its height in cells.</summary>
    public int column_size;

    /// <summary>"not_use", "not_take_offense" or "take_offense".</summary>
    public string? skill_condition;

    /// <summary>The first is the number of turns of "not_take_offense".</summary>
    public int[]? condition_value;

    /// <summary>Its skills, in the order in which they run.</summary>
    public KembleMonsterSkillInfo[]? skill_id_arr;
}

public struct KembleMonsterSkillInfo
{
    /// <summary>Carried for the level editor; the mode does not read it.</summary>
    public int skill_index;

    /// <summary>The skill, and the name of the monster's clip that shows it.</summary>
    public string? skill_type;

    /// <summary>What a block skill lays on blocks, or a swap leaves behind.</summary>
    public KembleMonster.E_SkillTypeObject skill_type_object;

    /// <summary>The first is the skill's amount: blocks, cells walked or the search radius.</summary>
    public int[]? skill_value;
}
