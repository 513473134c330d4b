/*
 * Draws one map's card and takes the player to that map when it is tapped. Build lays out the
 * pictures, labels and digit images; Lobby_MiniMap then calls Show on each opening, which stores
 * the map's number and whether it is open, and passes the rest to the Set methods. OnClick relies
 * on those stored values, so a card means nothing before its first Show. Its road ends up under
 * another parent, but is still switched on and off from here.
 */
namespace Zav;

/// <summary>A map's card on the mini map: its picture, name, stages and stars.</summary>
public sealed class Lobby_MiniMap_Item : Component
{
    private const float DigitStep = 14;
    private const float RangeY = -52;

    private static readonly Clip Idle = Clip.Still("Idle");
    /// <summary>
    /// The current map's card swells and shrinks gently; the others play Idle, which also ends the
    /// wave when the player has moved on.
    /// </summary>
    private static readonly Clip Current = Clip.Loop("mini_normal", 1.6).Wave("", Channel.Scale, 0.02);

    public Animator innerAni = null!;
    public Text textTitle = null!;
    public Text textCollectedStars = null!;
    public Image imgTilde = null!;

    /// <summary>The first stage's digits, from right to left.</summary>
    public Image[] arrayImgStageNumMin = null!;

    /// <summary>The last stage's digits, from right to left. The number begins on the last one.</summary>
    public Image[] arrayImgStageNumMax = null!;
    public Image imgFrame = null!;
    public Image imgBackground = null!;

    /// <summary>The road to both neighbours, so only every other card shows it.</summary>
    public SceneObject roadGo = null!;
    public Button btn = null!;
    public bool canEnter;

    private int mapNum;

    private static ResourceLoader Art => ResourceLoader.Instance;

    /// <param name="isOn">The map is open.</param>
    /// <param name="isNow">It is the player's current map.</param>
    public void Show(
        float aPos_x,
        float aPos_y,
        int mapNum,
        bool isOn,
        int minStage,
        int maxStage,
        int collectedStar,
        int allStar,
        bool isNow
    )
    {
        (this.mapNum, canEnter) = (mapNum, isOn);
        textTitle.Value = TableData.Instance.GetLocalString(TableData.Instance.GetThemeData(mapNum)!.name);
        Get<UiRect>()!.Pin(Anchor.Top, (aPos_x, aPos_y));
        SetBackground(mapNum, isOn);
        SetStageText(minStage, maxStage, isOn);
        SetCollectedStarText(collectedStar, allStar);
        SetFrame(isOn, isNow);
        // Cards 1, 3, 5 and so on each draw the stretch above and the one below, so five maps get
        // their four gaps filled by cards 1 and 3, with no stretch drawn twice.
        roadGo.SetActive(int.IsOddInteger(mapNum));
    }

    public void SetBackground(int num, bool isOn)
    {
        var theme = TableData.Instance.GetThemeData(num)!;
        imgBackground.Sprite = Art.GetMinimapBackground(theme.base_theme, theme.variation_num, isOn);
    }

    public void SetStageText(int min, int max, bool isOn)
    {
        // The padding decides which side stays blank. For 31 to 60, the first becomes " 31" and
        // hides its leftmost image; the last becomes "60  " and hides its two rightmost. Both
        // numbers thus keep close to the tilde.
        Write(arrayImgStageNumMin, $"{min}".PadLeft(arrayImgStageNumMin.Length));
        Write(arrayImgStageNumMax, $"{max}".PadRight(arrayImgStageNumMax.Length));
        imgTilde.Sprite = Art.GetMinimapNum(ResourceLoader.Tilde, isOn);

        void Write(Image[] digits, string figures)
        {
            // The images run from right to left, so the text is reversed to pair its last
            // character with the first image.
            foreach (var (digit, figure) in digits.Zip(figures.Reverse()))
            {
                digit.Object.SetActive(figure != ' ');
                // A hidden image keeps its old sprite, as a blank has no digit to look up.
                if (figure != ' ')
                    digit.Sprite = Art.GetMinimapNum(figure - '0', isOn);
            }
        }
    }

    public void SetCollectedStarText(int now, int all) =>
        textCollectedStars.Value = $"<color=#ffff00> {now}</color>/{all}";

    public void SetFrame(bool isOn, bool isNow)
    {
        // A map that is current but not open gets the plain size and no motion. The marked frame
        // is larger and needs its own offset to sit around the same picture.
        var isMarked = isOn && isNow;
        imgFrame.Sprite = Art.GetMinimapFrame(isOn, isNow);
        imgFrame.Rect.AnchoredPosition = isMarked ? new(-2.2f, 0.9f) : new(0.2f, -5.2f);
        imgFrame.Rect.Size = isMarked ? new(214, 231) : new(208, 215);
        innerAni.Play(isMarked ? Current.Name : Idle.Name);
    }

    public void OnClick(int themeNum)
    {
        // A locked card still receives the tap, and drops it here.
        if (!canEnter)
            return;

        Lobby_MiniMap.Instance.Close();
        Lobby.Instance.LoadMap(themeNum, isShowLoading: true);
    }

    [Template(ResourceLoader.TemplateBundle, Name = "minimap_item")]
    internal static Lobby_MiniMap_Item Build(SceneObject parent)
    {
        var root = parent.RectChild(nameof(Lobby_MiniMap_Item)).Object;
        var card = root.Add<Lobby_MiniMap_Item>();
        card.roadGo = root.Child("Road");
        // Each piece is centred half a card's spacing away, which is midway to the neighbour above
        // or below.
        Kit.Picture(card.roadGo, SpriteName.Map.mini_road, at: (0, Lobby_MiniMap.CardSpacing / 2));
        Kit.Picture(card.roadGo, SpriteName.Map.mini_road, at: (0, -Lobby_MiniMap.CardSpacing / 2));

        // The number is read at the tap and not now, because Show sets it only later.
        card.btn = Kit.PictureButton(root, null, at: default, () => card.OnClick(card.mapNum), size: (208, 215));
        var inner = card.btn.Object.Child("Inner");
        card.innerAni = inner.Add(new Animator(Idle, Current));
        card.imgBackground = Kit.Picture(inner, null, at: (0, 25));
        card.imgFrame = Kit.Picture(inner, null);
        card.textTitle = Kit.Label(inner, at: (0, -22), width: 170, fontSize: 21);

        // The innermost digits stand at equal distances from the tilde at 0: the first number's
        // ones at -16.8, and the last number's leading digit at 58.8 - 3 * 14 = 16.8.
        card.arrayImgStageNumMin = Digits(rightmost: -DigitStep * 1.2f, count: 3);
        card.imgTilde = Digit(0);
        card.arrayImgStageNumMax = Digits(rightmost: DigitStep * 4.2f, count: 4);
        Kit.Picture(inner, SpriteName.Map.star_on, at: (-38, -80), size: (28, 28));
        card.textCollectedStars = Kit.Label(inner, at: (12, -80), width: 80, fontSize: 21);
        return card;

        Image Digit(float x) => Kit.Picture(inner, null, at: (x, RangeY), size: (26, 26));
        Image[] Digits(float rightmost, int count) =>
            [.. Enumerable.Range(0, count).Select(place => Digit(rightmost - place * DigitStep))];
    }
}
