namespace OrvelSoft;

/// <summary>A reward that social points buy.</summary>
public sealed class SocialEventInfo
{
    public int no;
    public int e_point;
    public int e_count;
    public int now_count;
    public int itemsub_id;
    public int goods_id;
    public int char_id;
    public int count;
}
