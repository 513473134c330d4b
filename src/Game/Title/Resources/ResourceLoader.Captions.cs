namespace Zav;

// Art with lettering. Where it differs by language, its name ends in "_en", "_ko" or "_de".
public sealed partial class ResourceLoader
{
    public Sprite GetCollectionTitleText() => Lettered(SpriteName.Captions.collection_title);

    public Sprite GetDailyRewardText() => Lettered(SpriteName.Captions.daily_title);

    public Sprite GetDailyRewardCloseText() => Lettered(SpriteName.Captions.daily_close);

    public Sprite GetMinimapComingSoonText() => Lettered(SpriteName.Captions.coming_soon);

    public Sprite GetNextText() => Lettered(SpriteName.Captions.next);

    public Sprite GetFailRetryText() => Lettered(SpriteName.Captions.retry);

    public Sprite GetFailBoosterText() => Lettered(SpriteName.Captions.free_booster);

    public Sprite GetClearAdBtnSprite() => Lettered(SpriteName.Captions.clear_ad);

    public Sprite GetOneMoreTextSprite() => Lettered(SpriteName.Captions.one_more);

    public Sprite GetOpenTextSprite() => Lettered(SpriteName.Captions.open);

    public Sprite GetCollectionTipSprite() => Lettered(SpriteName.Captions.collection_tip);

    public Sprite GetMoreGamesSprite() => Lettered(SpriteName.Captions.more_games);

    /// <summary>"map/sign_start_en" and likewise "back", "next" and "commingsoon".</summary>
    public Sprite GetSignBoard(E_SignBoard type) => Lettered($"map/sign_{Lower(type)}");

    /// <summary>"Start" is German too.</summary>
    public Sprite GetReadyStartText() => Sprite.Named($"captions/start_{UILanguage.Pick("en", "ko", "en")}");

    /// <summary>The label of the move counter, which Korean shares with English.</summary>
    public Sprite GetMoveInnerTextSprite() => Sprite.Named($"captions/moves_{UILanguage.Pick("en", "en", "de")}");

    /// <summary>The label of the counter in a round played with lives.</summary>
    public Sprite GetLifeInnerTextSprite() => Lettered(SpriteName.Captions.lives);

    public Sprite GetFeverTextSprite() => Lettered(SpriteName.Show.word_fever);

    public Sprite GetShuffleTextSprite() => Lettered(SpriteName.Show.word_shuffle);

    public Sprite GetZavTimeTextSprite() => Lettered(SpriteName.Show.word_zavtime);

    private static Sprite Lettered(string name) => Sprite.Named($"{name}_{UILanguage.Pick("en", "ko", "de")}");
}
