namespace OrvelSoft;

/// <summary>A text in the current language's font, which can take its words from the string table.</summary>
public class OVText : Text
{
    /// <summary>The row that it shows each time it is enabled; 0 for a text that code fills in.</summary>
    public int stringTableId;

    /// <summary>Writing is refused, with an error, while the text belongs to the string table.</summary>
    public override string Value
    {
        get => base.Value;
        set
        {
            if (stringTableId == 0)
                base.Value = value;
            else
                OVDebug.LogError($"{Object.Name} set stringTableId");
        }
    }

    /// <inheritdoc cref="Value"/>
    public string text
    {
        get => Value;
        set => Value = value;
    }

    protected override void OnEnable()
    {
        if (stringTableId != 0)
            base.Value = TableData.Instance.GetLocalString(stringTableId);
    }

    protected override void OnStart()
    {
        if (ResourceLoader.Instance.Exists())
            Font = ResourceLoader.Instance.GetFont();
    }
}
