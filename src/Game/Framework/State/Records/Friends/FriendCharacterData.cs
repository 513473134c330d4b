namespace OrvelSoft;

/// <summary>A character of a friend.</summary>
public sealed class FriendCharacterData
{
    public int char_id;
    public int char_level;

    /// <summary>A friend's characters are known by id and level only.</summary>
    public CharacterData? GetCharacterData() => null;
}
