namespace OrvelSoft;

/// <summary>A friend and their progress.</summary>
public sealed class FriendData
{
    public string user_id = "";
    public int stage;
    public int total_star;
    public E_FriendMsgState mail_flag;
    public int friend_point;
    public List<FriendCharacterData> char_id_list = [];

    public FriendData() { }

    /// <summary>A copy, which shares the list of characters.</summary>
    public FriendData(FriendData other)
    {
        user_id = other.user_id;
        stage = other.stage;
        total_star = other.total_star;
        mail_flag = other.mail_flag;
        friend_point = other.friend_point;
        char_id_list = other.char_id_list;
    }
}
