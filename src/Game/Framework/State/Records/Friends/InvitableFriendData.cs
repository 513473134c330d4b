/*
 * Plain mutable record of one person to invite, with texts that start empty.
 */
namespace OrvelSoft;

/// <summary>Someone who can be invited.</summary>
public sealed class InvitableFriendData
{
    public string user_id = "";
    public string user_name = "";
    public string profile_url = "";
    public E_FriendMsgState msg_flag;
    public bool isRecommended;
}
