namespace OrvelSoft;

/// <summary>The seven block colours, as sprites and animation states name them.</summary>
public static class BlockColors
{
    public static IReadOnlyList<E_Block> All { get; } =
    [.. Enumerable.Range(0, (int)E_Block.BORU + 1).Select(color => (E_Block)color)];

    private static IReadOnlyList<string> Words { get; } = [.. All.Select(color => $"{color}".ToLowerInvariant())];

    /// <summary>From "tindle" to "boru"; null for what is none of the seven.</summary>
    public static string? Word(this E_Block eBlock) => Words.ElementAtOrDefault((int)eBlock);

    /// <summary>One sprite for each colour, from a name with {0} in place of the colour's word.</summary>
    public static Sprite[] Sprites(string pattern) =>
        [.. Words.Select(word => Sprite.Named(string.Format(pattern, word)))];
}
