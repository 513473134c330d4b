namespace OrvelSoft;

/// <summary>A team of characters whose reward has been given.</summary>
public sealed class CollectionRewardData
{
    public int team_id;
}
