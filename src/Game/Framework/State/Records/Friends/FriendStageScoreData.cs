namespace OrvelSoft;

/// <summary>Where a friend stands on the map.</summary>
public sealed class FriendStageScoreData
{
    public int stage;
    public string user_id = "";
    public List<FriendCharacterData> char_id_list = [];
}
