namespace OrvelSoft;

/// <summary>Whether a place offers an advert.</summary>
public sealed class AdData
{
    public E_AdType ad_type;
    public int flag;
    public int cool_time;
}
