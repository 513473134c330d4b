/*
 * Builds the lobby's top bar and the animations of its parts, and also the separate canvas that
 * carries the hearts and rubies while a shop is open. Build fills in the component's fields piece
 * by piece and attaches it to the canvas last. Both canvases get their strip from AddStrip, so
 * ChangeSortingOrder can move the panels from one to the other without a visible shift in
 * position.
 */
namespace Zav;

public sealed partial class Lobby_TopCanvas
{
    private const int LuckyBoxCaption = 33901;
    private const int VipCaption = 33902;

    private static readonly Clip Rest = Clip.Still("rest");
    private static readonly Clip Wiggle = Clip.Loop("wiggle", 1.8).Shake("", Channel.Angle, 10, cycles: 3, from: 1);
    private static readonly Clip Glint = Clip.Loop("glint", 10).Spin("", -360);

    /// <summary>
    /// CountHeartsIn picks the trigger by the number just shown: below MAX_HEART the heart swells a
    /// little, at MAX_HEART it swells more, and beyond it the timer text swells instead. The part
    /// names must match the objects that BuildHearts names.
    /// </summary>
    private static readonly StateMachine HeartBeats = StateMachine
        .Of(Rest, Beat("gain", "Heart", 1.25), Beat("fill", "Heart", 1.5), Beat("spare", "Timer", 1.4))
        .On("Below4", to: "gain")
        .On("Play5", to: "fill")
        .On("Upper5", to: "spare");

    internal static Lobby_TopCanvas Build(SceneObject canvas)
    {
        var bar = new Lobby_TopCanvas { inner = AddStrip(canvas) };
        var strip = bar.inner.Object;
        bar.BuildHearts(strip);
        bar.BuildRubies(strip);
        // PlacePanels moves both wallets, so it has to follow the two calls that create them.
        bar.PlacePanels(strip);
        bar.BuildStarBox(strip);
        bar.settingBtn = Kit.RoundButton(
            strip,
            Kit.Green,
            SpriteName.Icons.gear,
            (277, 0),
            bar.OnClickSettingBtn,
            size: 68
        ).Object;
        // The lambda looks the shop up at the click, so it need not exist yet while the bar is
        // built.
        bar.vipButton = Offer(strip, SpriteName.Lobby.vip, VipCaption, x: -254, () => Store_Vip.Instance.Show());
        bar.luckyBoxBtn = Offer(strip, SpriteName.Icons.gift, LuckyBoxCaption, x: 254, bar.OnClickLuckyBox);
        Kit.Picture(bar.luckyBoxBtn, SpriteName.Icons.ad, at: (32, -14), size: (36, 36));
        return canvas.Add(bar);
    }

    /// <summary>Where the hearts and rubies go while a shop is open. It stands outside the lobby, since a stage has shops too.</summary>
    internal static void BuildTempCanvas(SceneObject parent)
    {
        var canvas = RootScene.UiCanvas(parent, "", CanvasOrder.Wallet);
        canvas.Name = TempCanvasName;
        // ChangeSortingOrder takes this canvas's first child as the holder of the panels, so the
        // strip has to stay first.
        AddStrip(canvas);
    }

    private static UiRect AddStrip(SceneObject canvas) =>
        canvas.RectChild("Inner", size: (Screen.Width, 0)).Pin(Anchor.Top, (0, BarY));

    /// <summary>
    /// A beat lasts as long as CountHeartsIn waits between two hearts: it peaks at 0.08 seconds and
    /// is back at normal size by 0.25, before the next one starts.
    /// </summary>
    private static Clip Beat(string name, string part, double swell) =>
        Clip.Once(name, SecondsPerGainedHeart).Scale(part, (0, 1), (0.08, swell), (SecondsPerGainedHeart, 1));

    /// <summary>A pill that leads to a shop, with room for an icon over its left end.</summary>
    private static UiRect Wallet(SceneObject strip, string name, Action onClick, out SceneObject pill)
    {
        var panel = strip.RectChild(name, size: (196, 64));
        pill = panel.Object.ImageChild("Pill", SpriteName.Ui.pill, size: (196, 50)).Object;
        pill.Add<Button>().Clicked += onClick;
        Kit.Picture(pill, SpriteName.Icons.plus, at: (76, 0), size: (50, 50));
        return panel;
    }

    /// <summary>
    /// The offer hangs 108 below the strip's middle. SetOffers decides later whether it shows.
    /// </summary>
    private static SceneObject Offer(SceneObject strip, string icon, Caption caption, float x, Action onClick)
    {
        var button = Kit.PictureButton(strip, null, (x, -108), onClick, size: (104, 110)).Object;
        Kit.Picture(button, SpriteName.Ui.rays, at: (0, 8), size: (140, 140)).Object.Add(new Animator(Glint));
        Kit.Picture(button, icon, at: (0, 8), size: (82, 82));
        Kit.Label(button, caption, at: (0, -44), width: 112, fontSize: 21);
        return button;
    }

    private void BuildHearts(SceneObject strip)
    {
        heartPanel = Wallet(strip, "Hearts", OnClickHeartPlusBtn, out var pill);
        var heart = Kit.Picture(pill, SpriteName.Icons.heart, at: (-84, 0), size: (72, 72)).Object;
        heart.Name = "Heart";
        // As a child of the heart, the number swells along with it.
        heartCountText = Kit.Label(heart, at: (0, 2), width: 50, fontSize: 32, outline: Kit.Red.Outline);
        infiniteHeart = Kit.Picture(heart, SpriteName.Icons.heart_infinite, size: (72, 72)).Object;
        heartTimeText = Kit.Label(pill, width: 96, fontSize: 27);
        heartTimeText.Object.Name = "Timer";
        // The animator sits on the pill because the clips name its children "Heart" and "Timer".
        heartAni = pill.Add(new Animator(HeartBeats));
    }

    private void BuildRubies(SceneObject strip)
    {
        rubyPanel = Wallet(strip, "Rubies", OnClickRubyBtn, out var pill);
        Kit.Picture(pill, SpriteName.Icons.ruby, at: (-84, 0), size: (66, 66));
        rubyText = Kit.Label(pill, width: 102, fontSize: 27);
    }

    private void BuildStarBox(SceneObject strip)
    {
        starBoxBtn = Kit.PictureButton(strip, null, (186, 0), OnClickStarBoxBtn, size: (100, 90)).Object;
        // SetStarBox plays one of these two by name: Wiggle once the stars reach the goal, Rest
        // until then.
        starBoxAni = Kit.Picture(starBoxBtn, SpriteName.Lobby.star_box, at: (0, 11))
            .Object.Add(new Animator(Rest, Wiggle));
        imgStarFilled = Kit.Bar(starBoxBtn, at: (0, -28), width: 96, height: 28);
        textStarBtn = Kit.Label(starBoxBtn, at: (0, -27), width: 84, fontSize: 19);
    }
}
