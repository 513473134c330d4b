namespace OrvelSoft;

/// <summary>The reply to the start of a game.</summary>
public sealed class KD_GAME_START_Res
{
    public int result;
    public string play_idx = "";
    public int heart;
    public int heart_time;
    public string server_time = "";
    public string friend_id = "";
    public FriendCharacterData? friend_char;
    public int wing_count;
    public List<ItemData> user_item_list = [];
}
