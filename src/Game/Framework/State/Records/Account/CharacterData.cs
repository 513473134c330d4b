namespace OrvelSoft;

/// <summary>A character that the player owns.</summary>
public sealed class CharacterData
{
    private const int LevelStringId = 11001;

    public int idx;
    public int char_id;
    public int lv;
    public int exp;
    public int is_useflag;
    public int is_explore;
    public int getgift_count;
    public int gainExp;
    public bool isLevelUp;

    /// <summary>Whether the player has yet to look at the character. It is kept on the device.</summary>
    public bool isNew
    {
        get => VemmPreferences.GetCharacterNewState(idx) == 1;
        set => VemmPreferences.SetCharacterNewState(idx, value ? 1 : 0);
    }

    /// <summary>The table row, once a screen has looked it up.</summary>
    public OVData_characterRow? _characterRow { private get; set; }

    public OVData_characterRow? GetLNData_characterRow() => _characterRow;

    public string GetLevelString(bool callSkillToolTip_) =>
        OVDataManager.Instance.GetstringtableBrixRow(LevelStringId)?.GetLocalString() ?? "";

    public bool IsExplorableCharacter() => is_useflag != 1 && is_explore != 1;

    public bool IsMaxExp() => exp > 0;

    // In this title characters have no levels, costumes or skills, so the remaining answers are fixed.
    public bool isChangeSkin => false;

    public static int GetCostumeIdx(int characterId_, int lv_) => 0;

    public bool IsChangeCostume() => false;

    public bool IsMaxLevel() => true;

    public bool IsInArea(int area) => true;

    public int GetCurrentLevelMaxExp() => 1;

    public int GetPreLevelMaxExp() => 0;

    public int GetLevelupCostGemStone() => 0;

    public int GetLevelupCostNubb() => 0;

    public int GetExploreTimeDownSkillValue() => 0;

    public string GetExploreSkillDesc() => "";

    public object? GetSkill(int index) => null;

    public int[]? GetSkillValuesBySkillId(int skillId) => null;

    public string? GetSkillDesc(int index) => null;
}
