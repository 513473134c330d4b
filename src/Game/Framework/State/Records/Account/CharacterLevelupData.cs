namespace OrvelSoft;

/// <summary>A character's level after a game.</summary>
public sealed class CharacterLevelupData
{
    public int idx;
    public int char_id;
    public int lv;
    public int exp;
    public int getgift_count;
}
