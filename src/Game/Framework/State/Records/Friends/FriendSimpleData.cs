namespace OrvelSoft;

/// <summary>A friend, as requests list them.</summary>
public sealed class FriendSimpleData
{
    public string user_id = "";
    public E_FriendMsgState msg_flag;
}
