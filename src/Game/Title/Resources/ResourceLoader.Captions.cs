namespace Zav;

// Art with lettering. Where it differs by language, its name ends in "_en", "_ko" or "_de".
public sealed partial class ResourceLoader
{
    public Sprite GetCollectionTitleText() => Lettered("captions/collection_title");

    public Sprite GetDailyRewardText() => Lettered("captions/daily_title");

    public Sprite GetDailyRewardCloseText() => Lettered("captions/daily_close");

    public Sprite GetMinimapComingSoonText() => Lettered("captions/coming_soon");

    public Sprite GetNextText() => Lettered("captions/next");

    public Sprite GetFailRetryText() => Lettered("captions/retry");

    public Sprite GetFailBoosterText() => Lettered("captions/free_booster");

    public Sprite GetClearAdBtnSprite() => Lettered("captions/clear_ad");

    public Sprite GetOneMoreTextSprite() => Lettered("captions/one_more");

    public Sprite GetOpenTextSprite() => Lettered("captions/open");

    public Sprite GetCollectionTipSprite() => Lettered("captions/collection_tip");

    public Sprite GetMoreGamesSprite() => Lettered("captions/more_games");

    /// <summary>"map/sign_start_en" and likewise "back", "next" and "commingsoon".</summary>
    public Sprite GetSignBoard(E_SignBoard type) => Lettered($"map/sign_{Lower(type)}");

    /// <summary>"Start" is German too.</summary>
    public Sprite GetReadyStartText() => Sprite.Named($"captions/start_{UILanguage.Pick("en", "ko", "en")}");

    /// <summary>The label of the move counter, which Korean shares with English.</summary>
    public Sprite GetMoveInnerTextSprite() => Sprite.Named($"captions/moves_{UILanguage.Pick("en", "en", "de")}");

    /// <summary>The label of the counter in a round played with lives.</summary>
    public Sprite GetLifeInnerTextSprite() => Lettered("captions/lives");

    public Sprite GetFeverTextSprite() => Lettered("show/word_fever");

    public Sprite GetShuffleTextSprite() => Lettered("show/word_shuffle");

    public Sprite GetZavTimeTextSprite() => Lettered("show/word_zavtime");

    private static Sprite Lettered(string name) => Sprite.Named($"{name}_{UILanguage.Pick("en", "ko", "de")}");
}
