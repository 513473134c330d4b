namespace OrvelSoft;

/// <summary>Holds a value that developers can change.</summary>
public sealed class DebugGUI : Component
{
    private static readonly WorldLocal<int> maxCharSet = new();

    public static int max_char_set
    {
        get => maxCharSet.Value;
        set => maxCharSet.Value = value;
    }
}
