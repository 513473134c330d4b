/*
 * Supplies banners and full-screen cards that show gameplay tips, and simulates a failed load when
 * the settings ask for one. LocalBanner and LocalFullScreenAd do the drawing and come back here
 * for the shared heading and for a random tip through AnyTip.
 */
namespace LocalServices;

/// <summary>Stand-ins for ads: cards with a tip in the game's own art, which say what they are.</summary>
public sealed class LocalAds : IAds
{
    internal static readonly Words StandIn = new(
        "Stand-in for an ad",
        "광고를 대신하는 화면",
        "Platzhalter für Werbung"
    );

    /// <summary>A line break is where a card breaks the line; a strip joins the lines.</summary>
    private static readonly (string Picture, Words Text)[] tips =
    [
        (
            "icons/booster_line",
            new(
                "Match four in a row for a line blast!",
                "네 개를 한 줄로 맞추면 줄 폭탄이 생겨요!",
                "Vier in einer Reihe ergeben einen Linienkracher!"
            )
        ),
        (
            "icons/booster_bomb",
            new(
                "An L or a T of five makes a bomb!",
                "L자나 T자로 맞추면\n폭탄이 생겨요!",
                "Fünf im L oder T ergeben eine Bombe!"
            )
        ),
        (
            "icons/booster_color",
            new(
                "Five in a row make a rainbow orb!",
                "다섯 개를 한 줄로 맞추면 무지개 구슬이 생겨요!",
                "Fünf in einer Reihe ergeben eine Regenbogenkugel!"
            )
        ),
        (
            "icons/booster_swap",
            new(
                "Swap two specials for a bigger bang!",
                "특수 과일끼리 바꾸면 더 크게 터져요!",
                "Tausche zwei Spezialfrüchte für einen großen Knall!"
            )
        ),
        (
            "icons/star",
            new("Moves left over turn into points.", "남은 이동 횟수는\n점수가 돼요.", "Übrige Züge werden zu Punkten.")
        ),
    ];

    public void Start() { }

    /// <summary>
    /// The banner is returned at once, but still empty: its constructor posts the work that fills
    /// it and calls the answer.
    /// </summary>
    public IBanner CreateBanner(string unit, BannerSize size, Action<bool> answer) => new LocalBanner(size, answer);

    public void LoadFullScreen(string unit, bool rewarded, Action<IFullScreenAd?, string?> answer)
    {
        // Read at the time of the call, so a setting changed before delivery has no effect on this
        // load. The answer gets either an ad or an error text, never both.
        var fails = Settings.Current.Fails(ServiceKind.Ads);
        World.Current.Post(() =>
            answer(fails ? null : new LocalFullScreenAd(rewarded), fails ? "No ad is to be had." : null)
        );
    }

    /// <summary>
    /// Nothing remembers the last pick, so the same tip can come twice in a row.
    /// </summary>
    internal static (string Picture, Words Text) AnyTip() => tips[Rng.Visual.Range(0, tips.Length)];
}
