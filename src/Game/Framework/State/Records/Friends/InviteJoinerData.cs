namespace OrvelSoft;

/// <summary>Someone who has followed an invitation.</summary>
public sealed class InviteJoinerData
{
    public string user_name = "";
    public string profile_url = "";
}
