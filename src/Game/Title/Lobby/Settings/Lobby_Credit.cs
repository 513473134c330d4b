/*
 * Rolls a tall column of pictures and names up the screen, then returns to the settings. Build
 * lays the column out once under one object, and Show starts Roll, which moves that object each
 * frame. Presses change only the multiplier, which Roll reads afresh through NowSpeed. Closing
 * early stops the routine, so only a roll that runs out opens the settings.
 */
namespace Zav;

/// <summary>The credits. They roll faster under a finger, and end in the settings that they came from.</summary>
public sealed class Lobby_Credit : TitlePopup, IPressHandler
{
    private const float speed = 80;
    private const float HurriedMultiplier = 6;
    /// <summary>
    /// How far the column climbs. At 80 a second that takes about 31 seconds, and about 5 with a
    /// finger held down throughout.
    /// </summary>
    private const float GoalHeight = 2500;
    private const float LastLookSeconds = 1;

    private const int TeamId = 33743;
    private const int ThanksId = 33749;

    /// <summary>
    /// A name is either a text's id, such as TeamId, or the text itself.
    /// </summary>
    private static readonly (int HeadingId, string Picture, Caption[] Names)[] sections =
    [
        (33740, SpriteName.Title.icon, [TeamId]),
        (
            33741,
            SpriteName.Icons.booster_hammer,
            [".NET (MIT)", "SDL (zlib)", "SDL3-CS (MIT)", "Skia (BSD)", "SkiaSharp (MIT)"]
        ),
        (33742, SpriteName.Icons.book, ["Quicksand (SIL OFL)", "NanumSquareRound (SIL OFL)"]),
    ];

    private SceneObject rt = null!;
    private float multiplier = 1;
    private Routine? showRoutine;

    public float NowSpeed => speed * multiplier;

    public void Show()
    {
        Open(Close);
        // Clears a hurry left over from a press whose release never came, so each showing starts
        // at the plain speed.
        PointUp();
        showRoutine?.Stop();
        showRoutine = StartRoutine(Roll());
    }

    public void Close()
    {
        showRoutine?.Stop();
        Dismiss(Close);
    }

    public void PointDown() => multiplier = HurriedMultiplier;

    public void PointUp() => multiplier = 1;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => PointDown();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => PointUp();

    internal static Lobby_Credit Build(SceneObject parent)
    {
        var credit = new Lobby_Credit();
        var inner = credit.AddTo(parent);
        Kit.Picture(inner, SpriteName.Title.backdrop);
        Kit.Cover(inner);
        inner.Add<FadeGroup>();
        inner.Add(new Animator(Clip.Once("appear", 0.2).Alpha("", (0, 0), (0.2, 1))));

        var roll = credit.rt = inner.Child("Roll");
        Kit.Picture(roll, SpriteName.Title.logo, at: (0, 120), size: (520, 296));
        // Runs down the column: the first section has its picture at -250, heading at -370 and
        // name at -432, and the next starts at -732. The last name comes to -1706, above the
        // closing picture's top at -2190; longer lists need a larger GoalHeight.
        var y = -250f;
        foreach (var (headingId, picture, names) in sections)
        {
            Kit.Picture(roll, picture, at: (0, y), size: (130, 130));
            Kit.Label(roll, headingId, at: (0, y -= 120), width: 540, fontSize: 38).Color = Kit.Gold;
            foreach (var name in names)
                Kit.Label(roll, name, at: (0, y -= 62), width: 540, fontSize: 32);
            y -= 300;
        }
        // Placed relative to GoalHeight, so that at the end of the roll the picture rests at 110
        // and the thanks at -160.
        Kit.Picture(roll, SpriteName.Title.hero, at: (0, 110 - GoalHeight), size: (520, 400));
        Kit.Label(roll, ThanksId, at: (0, -160 - GoalHeight), width: 560, fontSize: 46).Color = Kit.Gold;

        // Belongs to the popup and not to the roll, so it stays in place while the names go by.
        Kit.PictureButton(inner, SpriteName.Ui.close, at: (268, 440), credit.Close);
        return credit;
    }

    private IEnumerator Roll()
    {
        for (var y = 0f; y <= GoalHeight; y += NowSpeed * Time.Delta)
        {
            rt.LocalPosition = new(0, y, 0);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(LastLookSeconds);
        Close();
        Lobby_TopCanvas.Instance.OnClickSettingBtn();
    }
}
