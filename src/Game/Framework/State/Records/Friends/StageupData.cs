namespace OrvelSoft;

/// <summary>The friend overtaken on the map.</summary>
public sealed class StageupData
{
    public bool is_stage_flag;
    public string friend_user_id = "";
    public List<FriendCharacterData> char_id_list = [];
}
