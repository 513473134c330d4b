/*
 * Lays out the kit's widgets in one fixed scene, for checking their look and how texts of
 * different lengths fit. Show picks the texts by the world's language, makes a camera and a
 * canvas, and then fills them: AddDialog builds the dialog and its contents, AddBars the counters,
 * labels and numbers around it. The host runs for half a second at the end to settle the layout.
 */
namespace Dev;

/// <summary>Every piece of the kit on one screen.</summary>
public sealed class KitGallery : IShotList
{
    /// <summary>
    /// The texts are read by position: title, body, play on, give up, free, level, settings. A new
    /// language needs all seven in this order, or a widget shows the wrong text or the index fails.
    /// A language without an entry makes the lookup in Show throw.
    /// </summary>
    private static readonly Dictionary<string, string[]> words = new()
    {
        ["en"] =
        [
            "Out of moves!",
            "Play on with <color=#e0561b>5 extra moves</color> and keep your boosters?",
            "Play on",
            "Give up",
            "Free",
            "Level",
            "Settings",
        ],
        ["ko"] =
        [
            "이동 횟수 부족!",
            "아깝다! <color=#e0561b>이동 5회</color>를 추가하고 부스터를 유지한 채 계속할까요?",
            "계속하기",
            "포기",
            "무료",
            "레벨",
            "환경 설정",
        ],
        ["de"] =
        [
            "Keine Züge übrig!",
            "Äußerst knapp! Mit <color=#e0561b>5 Extrazügen</color> weiterspielen und alle „Booster“ behalten?",
            "Weiterspielen",
            "Aufgeben",
            "Gratis",
            "Level",
            "Einstellungen",
        ],
    };

    public IEnumerable<Shot> Shots => [new("kit/gallery", shoot => Show(shoot.Host))];

    /// <summary>Builds the gallery in the world's language and lets it settle.</summary>
    public static void Show(HeadlessHost host)
    {
        var say = words[host.World.Options.Language];
        // No game is booted here, so the gallery brings its own camera and canvas.
        SceneObject.Create("Camera").Add(new Camera { Background = Color.Hex(0x7FD0F0) });
        var gallery = SceneObject.Create("Gallery").Add<Canvas>();
        AddDialog(gallery, say);
        AddBars(gallery.Object, say);
        host.Run(0.5);
    }

    private static void AddDialog(Component popup, string[] say)
    {
        var inner = Kit.Dialog(popup, size: (560, 660), say[0], onClose: () => { });
        Kit.Body(inner, say[1], at: (0, 205));
        // The content is 600 wide and the view 454, so there is something to scroll. The five
        // pictures stand 100 apart, at x 55 to 455.
        var list = Kit.Scroll(Kit.Inset(inner, at: (0, 70), size: (470, 130)).Object, default, (454, 120), (600, 120));
        foreach (var (i, booster) in new[] { "move", "line", "bomb", "color", "hammer" }.Index())
            Kit.Picture(list.Content.Object, $"icons/booster_{booster}", at: (55 + 100 * i, 0));
        Kit.Bar(inner, at: (-80, -35), width: 300).FillAmount = 0.6f;
        Kit.Toggle(inner, at: (130, -35), isOn: true);
        Kit.Toggle(inner, at: (200, -35));
        Kit.Button(inner, Kit.Orange, "120", at: (-120, -125), icon: "icons/ruby");
        Kit.Button(inner, Kit.Blue, say[4], at: (120, -125), icon: "icons/ad");
        Kit.Button(inner, Kit.Red, say[3], at: (-150, -230), size: (160, 60));
        Kit.Button(inner, Kit.Green, say[2], at: (90, -230), size: (280, 96));
    }

    private static void AddBars(SceneObject screen, string[] say)
    {
        Kit.Counter(screen, "icons/heart", at: (-220, 510)).text = "5";
        Kit.Counter(screen, "icons/ruby", at: (-30, 510), width: 170).text = "12,480";
        Kit.RoundButton(screen, Kit.Blue, "icons/gear", at: (170, 510));
        Kit.RoundButton(screen, Kit.Green, "icons/pause", at: (265, 510), size: 64);
        Kit.Label(screen, $"<size=24>{say[5]}</size> 128", at: (-170, 425), fontSize: 48).Color = Kit.Gold;
        Kit.Label(screen, say[6], at: (170, 425), fontSize: 20);
        // These numbers have fewer digits than they are given room for, 27 in three and 360 in
        // four, which shows how spare places look.
        Kit.Number(screen, "white", digits: 3, at: (-220, -390)).SetNumber(27);
        Kit.SpriteNumber(screen, "white", digits: 4, at: (-80, -390)).SetNumber(360, E_Block.KEMBLE);
        Kit.CommaNumber(screen, "gold", digits: 9, at: (150, -390)).SetNumber(1234567);
        Kit.Button(screen, Kit.Grey, say[6], at: (-190, -490));
        // Switched off to show the disabled look beside the working buttons.
        Kit.Button(screen, Kit.Green, say[4], at: (20, -490), size: (160, 80)).Interactable = false;
        // Nearly empty, about 10 of 160 units, to show how the bar draws a very short fill.
        Kit.Bar(screen, at: (210, -490), width: 160).FillAmount = 0.06f;
    }
}
