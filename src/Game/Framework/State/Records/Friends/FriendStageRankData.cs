namespace OrvelSoft;

/// <summary>One row of a stage's ranking.</summary>
public sealed class FriendStageRankData
{
    public int rank;
    public string user_id = "";
    public int score;
    public List<FriendCharacterData> char_id_list = [];
}
