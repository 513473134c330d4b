/*
 * Answers lookups of teams, skills and characters with null.
 */
namespace OrvelSoft;

/// <summary>The teams of characters. This title has none.</summary>
public sealed class OVData_team
{
    /// <summary>
    /// Each call logs an error with the index before it returns null, so even a routine query
    /// leaves a line in the log.
    /// </summary>
    public OVData_teamRow? GetTeamRowByCharacterIndex(int idx)
    {
        OVDebug.LogError($"row is null : idx = {idx}");
        return null;
    }
}

public sealed class OVData_teamRow
{
    public OVData_characterRow? GetCharacterRow(int index) => null;

    public bool IsHaveAllTeam() => true;

    public OVData_skillRow? GetSkill(int index) => null;

    public int[]? GetSkillValuesBySkillId(int skillId) => null;

    public bool IsInArea(int area) => false;

    public string? GetSkillDesc(int index) => null;
}
