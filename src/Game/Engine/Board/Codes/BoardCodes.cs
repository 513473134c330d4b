namespace OrvelSoft;

/// <summary>The range tests that classify the board's codes.</summary>
public static class BoardCodes
{
    /// <summary>A colour that can match: neither a colour bomb nor a marker.</summary>
    public static bool IsPlainColor(this E_Block eBlock) => eBlock is > E_Block.NONE_BLOCK and < E_Block.SPECIAL_5;

    /// <summary>A plain colour or the colour bomb's.</summary>
    public static bool IsColorOrColorBomb(this E_Block eBlock) =>
        eBlock is > E_Block.NONE_BLOCK and < E_Block.NORMAL_MAX;

    /// <summary>A kind that fires when it is removed, unlike the square marker and the modes' own kinds.</summary>
    public static bool IsExplosive(this E_SpecialBlock eSpecial) =>
        eSpecial is > E_SpecialBlock.NONE_SPECIAL and < E_SpecialBlock.SPECIAL_MAX;

    public static bool IsLine(this E_SpecialBlock eSpecial) =>
        eSpecial is E_SpecialBlock.SPECIAL_4_HORIZONTAL or E_SpecialBlock.SPECIAL_4_VERTICAL;

    public static bool IsLineOrBomb(this E_SpecialBlock eSpecial) =>
        eSpecial.IsLine() || eSpecial == E_SpecialBlock.SPECIAL_BOMB;

    /// <summary>Whether the code lies strictly between a kind's two sentinels.</summary>
    public static bool IsRange(this E_ObstacleBlock code, E_ObstacleBlock min, E_ObstacleBlock max) =>
        min < code && code < max;

    /// <summary>Whether the code lies strictly between a kind's two sentinels.</summary>
    public static bool IsRange(this E_Tile code, E_Tile min, E_Tile max) => min < code && code < max;
}
