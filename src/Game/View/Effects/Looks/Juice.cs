/*
 * Gives each fruit block its juice colour and name from one table, indexed by the block's enum
 * value.
 */
namespace OrvelSoft;

/// <summary>The colours of the seven fruits' juice.</summary>
internal static class Juice
{
    /// <summary>
    /// The order must follow E_Block from TINDLE to BORU, since Of and NameOf use the value as the
    /// index.
    /// </summary>
    private static readonly (string Name, Color Color)[] kinds =
    [
        ("pink", Color.Hex(0xFF86B8)),
        ("red", Color.Hex(0xFF3B45)),
        ("purple", Color.Hex(0xB05CFA)),
        ("yellow", Color.Hex(0xFFDF2B)),
        ("blue", Color.Hex(0x3FA2FF)),
        ("green", Color.Hex(0x84DE34)),
        ("orange", Color.Hex(0xFF9020)),
    ];

    public static IEnumerable<E_Block> Fruits => Enum.GetValues<E_Block>().Where(IsFruit);

    public static Color[] Rainbow => [.. kinds.Select(kind => kind.Color)];

    public static bool IsFruit(E_Block eBlock) => eBlock is >= E_Block.TINDLE and <= E_Block.BORU;

    /// <summary>
    /// Check IsFruit first: a block whose value lies outside the table throws.
    /// </summary>
    public static Color Of(E_Block fruit) => kinds[(int)fruit].Color;

    public static string NameOf(E_Block fruit) => kinds[(int)fruit].Name;
}
