namespace Zav;

/// <summary>Gives the text on its object a row of the string table. Without that row the text stays as it was built.</summary>
public sealed class StringLocalizer : Component
{
    public int stringId;

    protected override void OnStart()
    {
        if (TableData.Instance.GetLocalString(stringId) is { Length: > 0 } words)
            Get<Text>()?.Value = words;
    }
}
