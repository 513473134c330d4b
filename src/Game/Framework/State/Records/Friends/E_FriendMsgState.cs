namespace OrvelSoft;

/// <summary>Whether a friend can be sent a message.</summary>
public enum E_FriendMsgState
{
    BLOCK = 0,
    OPEN = 1,
    WAITING = 2,
}
