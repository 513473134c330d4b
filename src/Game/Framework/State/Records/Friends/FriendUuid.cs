namespace OrvelSoft;

/// <summary>A friend's id on the messaging platform.</summary>
public sealed class FriendUuid
{
    public string uuid = "";
}
