namespace OrvelSoft;

/// <summary>The account's switches, each 0 or 1.</summary>
public sealed class OptionData
{
    public int is_bgm;
    public int is_sound;
    public int is_push;
    public int is_autosave;
    public int is_msg;
    public int is_showcoupon;
}
