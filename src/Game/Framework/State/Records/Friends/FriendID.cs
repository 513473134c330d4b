namespace OrvelSoft;

/// <summary>A friend's user id.</summary>
public sealed class FriendID
{
    public string user_id = "";
}
