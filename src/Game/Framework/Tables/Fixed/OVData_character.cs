namespace OrvelSoft;

/// <summary>The characters. This title has none, so every answer is the neutral one.</summary>
public sealed class OVData_character
{
    public OVData_characterRow[]? GetCharacterRowArrayByGameMode(int gameMode) => null;

    public string GetImageName(int id) => "";

    public int GetCharacterName(int id) => -1;

    public int GetCharacterType(int id) => -1;

    public bool IsContainsCharacterRow(int id) => false;
}

public sealed class OVData_characterRow
{
    public string GetTeamAndCharacterName() => "";
}

/// <summary>What it takes to level a character up: nothing, in this title.</summary>
public sealed class OVData_reinforcement
{
    public int GetReinforcementExp(int characterLv, int characterGrade) => 0;
}
