/*
 * Sets the player's rank and score beside those of one friend, with that friend's characters.
 */
namespace OrvelSoft;

/// <summary>The friend overtaken in a ranking.</summary>
public sealed class RankupData
{
    public bool is_rankup_flag;
    public int my_rank;
    public int my_score;
    public int friend_rank;
    public string friend_user_id = "";
    public int friend_score;
    public List<FriendCharacterData> char_id_list = [];
}
