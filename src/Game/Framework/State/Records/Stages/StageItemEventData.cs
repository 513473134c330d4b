namespace OrvelSoft;

/// <summary>What an event gives for clearing a stage.</summary>
public sealed class StageItemEventData
{
    public int stage;
    public int itemsub_id;
    public int goods_id;
    public int char_id;
    public int count;
}
