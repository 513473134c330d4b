namespace Zav;

/// <summary>One text in every language.</summary>
public sealed class StringData
{
    public int id;
    public string kor = "";
    public string en = "";
    public string jp = "";
    public string de = "";
}
