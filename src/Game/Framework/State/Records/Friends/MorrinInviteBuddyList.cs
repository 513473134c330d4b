namespace OrvelSoft;

/// <summary>A contact on the messaging platform.</summary>
public sealed class MorrinInviteBuddyList
{
    public string uuid = "";
    public string nickname = "";
    public string thumbnailImageUrl = "";
    public int remainingInviteCount;
}
