namespace OrvelSoft;

/// <summary>A button of the <see cref="Kit"/>, with the pieces on it.</summary>
public sealed class KitButton : Button
{
    /// <summary>The caption. A round button has none.</summary>
    public OVText Label { get; init; } = null!;

    public Image? Icon { get; init; }
}
