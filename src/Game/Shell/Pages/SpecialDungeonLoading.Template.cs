/*
 * Builds the loading page's scene: a backdrop with turning rays, a running Zav, and a card that
 * holds the tips. TipPictures describes each tip as a row of sprite names, and BuildTip turns one
 * row and its text into a scene object. The results fill listLoadingPage, from which ShowLoading
 * picks one to show.
 */
namespace OrvelSoft;

public sealed partial class SpecialDungeonLoading
{
    private const int LoadingText = 32000;
    private const int TipTitle = 32001;
    private const int FirstTip = 32010;
    /// <summary>
    /// A marked fruit's second picture is drawn larger than its cell by this ratio, about 1.22: in
    /// a cell of 90 it measures 110.
    /// </summary>
    private const float MarkToFruit = 88f / 72;
    private const string Arrow = SpriteName.Hud.becomes;

    /// <summary>
    /// "Rays" is a child's name, looked up from the object that holds the animator, so it must
    /// match the name given in Build.
    /// </summary>
    private static readonly Clip travelling = Clip.Loop("travel", 8).Spin("Rays", -90);

    /// <summary>Each tip's row of pictures, in the order of their texts. After a "+" stands the mark that a fruit wears.</summary>
    private static string[][] TipPictures =>
        [
            Row("kemble", 3),
            [.. Row("sabbo", 4), Arrow, "blocks/sabbo+_vertical"],
            [.. Row("garro", 5), Arrow, SpriteName.Blocks.rainbow],
            ["blocks/trell+_horizontal", SpriteName.Icons.plus, "blocks/oxley+_bomb"],
            [SpriteName.Show.letter_z_on, SpriteName.Show.letter_a_on, SpriteName.Show.letter_v_on],
            [SpriteName.Icons.booster_move, Arrow, SpriteName.Icons.star, SpriteName.Icons.star, SpriteName.Icons.star],
        ];

    [Template(GameRoomUI.TemplateBundle)]
    internal static SpecialDungeonLoading Build(SceneObject parent)
    {
        var page = parent.RectChild(nameof(SpecialDungeonLoading)).Stretch().Object.Add<SpecialDungeonLoading>();
        var inner = page.Inner = page.Object.Child(nameof(Inner));
        inner.ImageChild("Backdrop", SpriteName.Hud.loading_sky).BlocksPointer = true;
        inner.ImageChild("Rays", SpriteName.Ui.rays, at: (0, -150), size: (900, 900)).Alpha = 0.35f;
        inner.ImageChild("Hill", SpriteName.Hud.loading_hill, at: (0, -388));
        inner.Add(new Animator(travelling));

        var zav = ZavRig.Build(inner);
        zav.Object.LocalPosition = new(0, -272, 0);
        zav.Object.SetLocalScale(1.35f);
        zav.Play(nameof(E_ZavAnimationState.side_run_fast), loop: true);
        Kit.Label(inner, LoadingText, at: (0, -350), fontSize: 40, outline: Kit.Green.Outline);
        // Has no sprite yet; ShowLoading sets one each time the page is shown.
        page.imgCollectionTip = Kit.Picture(inner, sprite: null, at: (0, -470));

        var card = Kit.Panel(inner, at: (0, 220), size: (570, 340)).Object;
        card.Add<PopIn>();
        Kit.Title(card, TipTitle);
        // A tip's place in TipPictures also gives its text, from 32010 for the first to 32015 for
        // the sixth, so pictures and texts must be reordered together. The first must stay the one
        // for level 1, because ShowLoading picks index 0 there.
        page.listLoadingPage = [.. TipPictures.Select((pictures, index) => BuildTip(card, FirstTip + index, pictures))];
        return page;
    }

    private static string[] Row(string fruit, int count) => [.. Enumerable.Repeat($"blocks/{fruit}", count)];

    private static SceneObject BuildTip(SceneObject card, int textId, string[] pictures)
    {
        var tip = card.Child("Tip");
        // Shares a width of 460 among the pictures, at no more than 90 each: three pictures get
        // 90, six get about 76.7 and seven about 65.7.
        var step = Math.Min(460f / pictures.Length, 90);
        Kit.Inset(tip, at: (0, 42), size: (step * pictures.Length + 30, 108));
        foreach (var (i, picture) in pictures.Index())
        {
            // Centres the row on x 0: three pictures at a step of 90 stand at -90, 0 and 90. The
            // split turns "blocks/sabbo+_vertical" into "blocks/sabbo" and "_vertical".
            var (names, at) = (picture.Split('+'), new Xy((i - (pictures.Length - 1) / 2f) * step, 42));
            Kit.Picture(tip, names[0], at, size: (step, step));
            // Matches only names with one "+". The mark's sprite is the two halves joined, here
            // "blocks/sabbo_vertical", and is added after the plain fruit at the same spot.
            if (names is [var fruit, var mark])
                Kit.Picture(tip, fruit + mark, at, size: new Vector2(step * MarkToFruit));
        }
        Kit.Body(tip, textId, at: (0, -74), width: 490, height: 84, fontSize: 27);
        return tip;
    }
}
