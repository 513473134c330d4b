namespace OrvelSoft;

/// <summary>Where things stand on the screen of a stage. Between the bar and the board, y 180 to 400, Zav runs.</summary>
public static class HudLayout
{
    /// <summary>The strip along the top that is kept free for a banner.</summary>
    public const float BannerHeight = 75;

    /// <summary>The middle of the bar under the banner, which holds the moves, goals, score and letters.</summary>
    public const float BarY = 446;

    /// <summary>The middle of the row of boosters and pause, under the board.</summary>
    public const float BottomY = -502;

    public const float GoalsScale = 0.92f;
    public const float ScoreScale = 0.86f;
    public const float LettersScale = 0.68f;
    public const float BoosterSpacing = 112;

    public static Xy BarSize => (628, 88);
    public static Xy Moves => (-264, BarY);
    public static Xy Goals => (-90, BarY);

    /// <summary>The centre of the score's arc, near the bar's lower edge.</summary>
    public static Xy Score => (116, 416);

    /// <summary>The middle one of the letters Z A V, which are drawn at <see cref="LettersScale"/>.</summary>
    public static Xy Letters => (252, BarY);

    /// <summary>To the left of Zav: the offer of more moves, or the button that skips bonus time.</summary>
    public static Xy Offer => (-206, 236);

    public static Xy Warning => (0, 190);
    public static Xy FirstBooster => (-246, BottomY);
    public static Xy Pause => (258, BottomY);
}
