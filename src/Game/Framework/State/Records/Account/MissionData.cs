/*
 * Carries one mission's values as plain public fields, with no checks, so whoever fills them must
 * keep them consistent.
 */
namespace OrvelSoft;

/// <summary>A mission, its progress and its reward.</summary>
public sealed class MissionData
{
    public int idx;
    public int level;
    public int title;
    public int mission_dec;
    public int type;
    public int type_value;
    public int done_cnt;
    public int goods_id;
    public int itemsub_id;
    public int char_id;
    public int count;
    public int is_get_reward;
}
