/*
 * Builds the praise canvas and describes its animations as data. Build makes three small banners,
 * a shade and the large skeletal banner, fills the component's fields, and only then calls Close,
 * which needs them, so that the large banner starts hidden. Later ShowNewAni sets a small banner's
 * word and trigger, while Show picks a skin and plays the clip named after the enum member. Names
 * tie this together: members, clips, sprites, skins and bones have to agree.
 */
namespace Zav;

public sealed partial class InGame_PraiseText
{
    private const double BannerSeconds = 1.5;
    private const double BannerExit = 1.25;
    private const int BannerStars = 10;

    /// <summary>
    /// GetNames sorts by unsigned value, so NONE, being -1, comes last and is cut off. The rest is
    /// indexed by the member's value, from bam at 0 to shuffle at 5. LargeBanner reads this while
    /// it is initialised, so this field has to stand above it.
    /// </summary>
    private static readonly string[] Words = Enum.GetNames<E_PraiseAnimation>()[..^1];
    private static readonly string[] BurstColors = ["blue", "orange", "purple"];

    private static readonly StateMachine SmallBanner = StateMachine
        .Of(
            Clip.Still("hidden").Hide("Burst"),
            Clip.Once("pop", 1)
                .Scale(
                    "Burst",
                    (0, 0),
                    (0.13, 1.25, Ease.OutQuad),
                    (0.24, 0.94),
                    (0.34, 1),
                    (0.8, 1.05),
                    (1, 0, Ease.InBack)
                )
                .Shake("Burst", Channel.Angle, 9)
                .MoveY("Burst", (0, -20), (0.2, 0, Ease.OutQuad), (1, 12))
                .Scale("Burst/Word", (0, 0), (0.06, 0), (0.3, 1, Ease.OutBack))
                .Emit("Sparks", 0.05)
        )
        .On("Show", to: "pop")
        .On("Stop", to: "hidden")
        .Then("pop", "hidden");

    internal static readonly Rig LargeBanner = AssembleBanner();

    /// <summary>
    /// Each of these is also a skin in AssembleBanner; a language added only here would ask for a
    /// skin that the rig lacks.
    /// </summary>
    private static string Language => UILanguage.Pick("en", "ko", "de");

    /// <summary>On a canvas of its own over the HUD, so that it shows even while that is hidden.</summary>
    internal static InGame_PraiseText Build(SceneObject parent)
    {
        var canvas = RootScene.UiCanvas(parent, "Praise", CanvasOrder.Hud + 60);
        var praise = canvas.Add<InGame_PraiseText>();
        praise.arrayNewAni = [.. BurstColors.Select((color, rank) => BuildSmallBanner(canvas, rank, color))];

        var shade = Kit.Cover(canvas);
        shade.BlocksPointer = false;
        shade.Object.Add<FadeGroup>();
        // Uses the large banner's times, so the shade is gone at 1.5 seconds, when the end of that
        // banner's clip calls Close.
        shade.Object.Add(
            new Animator(
                Clip.Once("dim", BannerSeconds).Alpha("", (0, 0), (0.2, 1), (BannerExit, 1), (BannerSeconds, 0))
            )
        );
        praise.blackBackground = shade.Object;
        praise.ani = canvas.Child("Banner", y: -40).Add(new Skeleton(LargeBanner));
        praise.Close();
        return praise;
    }

    private static Animator BuildSmallBanner(SceneObject parent, int rank, string color)
    {
        var banner = parent.Child(Words[rank], -185, 268 + 12 * rank);
        // From rank 0 to 2 the tilt falls from 9 to 3 degrees and the scale grows from 0.66 to
        // 0.8. Both sit on the parent, because the pop clip animates the angle and scale of Burst.
        banner.LocalAngle = 9 - 3 * rank;
        banner.SetLocalScale(0.66f + 0.07f * rank);
        var sparks = Sparkles.Stars(6 + 3 * rank, 210).In(Kit.Gold, Color.White);
        banner.Child("Sparks").Add(new ParticleSystem(sparks) { PlaysOnEnable = false });
        var burst = banner.ImageChild("Burst", $"show/praise_burst_{color}").Object;
        // Has no sprite yet: ShowNewAni finds it by the path "Burst/Word", which the pop clip uses
        // too, and gives it the word in the current language.
        Kit.Picture(burst, sprite: null).Object.Name = "Word";
        return banner.Add(new Animator(SmallBanner));
    }

    private static Rig AssembleBanner()
    {
        var rig = Rig.Of("show/").Bone("rays", sprite: "rays", scale: 1.15);
        for (var i = 0; i < BannerStars; i++)
            rig = rig.Bone($"star{i}", sprite: "star", scale: i % 2 == 0 ? 0.9 : 0.6);
        rig = rig.Bone("ribbon", sprite: "praise_banner").Bone("word").Playing([.. Words.Select(BannerClip)]);

        return ((string[])["en", "ko", "de"]).Aggregate(
            rig,
            (skinned, language) => skinned.Skin(language, [.. Words.Select(word => Lettering(word, language))])
        );

        // Clips swap in the English name, and the skin maps it to its own language: under "ko",
        // word_fever_en becomes word_fever_ko. One set of clips thus serves every language.
        static (string, string?) Lettering(string word, string language) =>
            ($"word_{word}_en", $"word_{word}_{language}");
    }

    /// <summary>The ribbon unrolls, the word slams onto it, and all but a shuffle scatter stars.</summary>
    private static Clip BannerClip(string word)
    {
        // The word lands at 0.24 seconds, as the ribbon finishes unrolling, and its shake starts
        // at that moment.
        var clip = Clip.Once(word, BannerSeconds)
            .Swap("word", (0, $"word_{word}_en"))
            .Scale("", (BannerExit, 1), (BannerSeconds, 0, Ease.InBack))
            .Stretch("ribbon", (0, 0, 0.6), (0.25, 1, 1, Ease.OutBack))
            .Scale("word", (0.08, 2.6), (0.24, 0.88, Ease.InQuad), (0.36, 1.08), (0.48, 1))
            .Alpha("word", (0.08, 0), (0.18, 1))
            .Shake("word", Channel.Angle, 4, from: 0.24)
            .Scale("rays", (0.15, 0), (0.5, 1, Ease.OutQuart))
            .Spin("rays", -50);
        return word == nameof(E_PraiseAnimation.shuffle)
            ? clip.Hide("rays").Each(BannerStars, (calm, i) => calm.Hide($"star{i}"))
            : clip.Each(BannerStars, ScatterStar);
    }

    private static Clip ScatterStar(Clip clip, int i)
    {
        // The 0.3 turns the ring by 10.8 degrees, so no star flies straight up or down and to.X
        // has a clear sign for the spin below. Star 0 ends near (265, 39); the even stars, which
        // are the larger, spread higher than the odd ones.
        var to = Maths.Direction(360f * (i + 0.3f) / BannerStars) * new Vector2(270, i % 2 == 0 ? 210 : 150);
        return clip.Show($"star{i}", from: 0.22)
            .Move($"star{i}", (0.22, 0, 0), (1.1, to.X, to.Y, Ease.OutQuart))
            .Spin($"star{i}", to.X > 0 ? -140 : 140)
            .Alpha($"star{i}", (0.9, 1), (BannerExit, 0));
    }
}
