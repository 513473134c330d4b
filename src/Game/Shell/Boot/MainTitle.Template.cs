/*
 * Builds the title screen's object tree in code and fills the fields that the rest of the class
 * reads. Two pages lie under one title: the loading page, up from the start, and the picture page,
 * switched off until LoadingEnd swaps the two. The animator's clips address the picture page's
 * children by name, so a child renamed in Build has to be renamed in the clips as well.
 */
namespace OrvelSoft;

public sealed partial class MainTitle
{
    /// <summary>
    /// Within "enter" the parts overlap: the flash is gone at 0.35, the logo lands at 0.55, the
    /// hero is full size at 0.6 and Play at 0.9, just as the clip ends and "idle" takes over.
    /// </summary>
    private static readonly StateMachine titleStates = StateMachine
        .Of(
            Clip.Once("enter", 0.9)
                .Alpha("Flash", (0, 1), (0.35, 0))
                .MoveY("Logo", (0, 330), (0.55, 0, Ease.OutBack))
                .Scale("Hero", (0.1, 0), (0.6, 1, Ease.OutBack))
                .Scale("Play", (0.45, 0), (0.9, 1, Ease.OutBack)),
            Clip.Loop("idle", 4)
                .Wave("Logo", Channel.Angle, 1.2)
                .Wave("Hero", Channel.Y, 10, cycles: 2)
                .Wave("Play", Channel.Scale, 0.03, cycles: 3)
        )
        .Then("enter", "idle");

    internal static MainTitle Build(SceneObject parent)
    {
        var title = parent.Child(nameof(MainTitle)).Add<MainTitle>();
        Kit.Cover(title.Object, color: Kit.Cream);

        title.ciImage = title.Object.Child("Loading");
        AddStudioLogo(title.ciImage);
        title.imgProgressBar = Kit.Bar(title.ciImage, at: (0, -200), width: 400);

        var page = title.titleImage = title.Object.Child("Picture");
        page.ImageChild("Backdrop", SpriteName.Title.backdrop);
        page.ImageChild("Hero", SpriteName.Title.hero, at: (0, -32));
        title.imgTtitle = page.ImageChild("Logo", SpriteName.Title.logo, at: (0, 350));
        // Show picks from this by the index that UILanguage.Pick(0, 1, 2) returns, so the order
        // here must stay that of the languages there.
        title.arrayButtonSprite =
        [
            Sprite.Named(SpriteName.Title.play_en),
            Sprite.Named(SpriteName.Title.play_ko),
            Sprite.Named(SpriteName.Title.play_de),
        ];
        title._buttonPlay = Kit.PictureButton(page.Child("Play", y: -380), SpriteName.Title.play_en, at: default);
        title.goSpinner = Kit.Spinner(page, at: (0, -495), size: 84, Kit.Brown).Object;
        title.goSpinner.SetActive(false);
        page.ImageChild("Flash", sprite: null, size: Screen.Size).Color = Kit.Cream.WithAlpha(0);
        page.Add(new Animator(titleStates));
        page.SetActive(false);
        return title;
    }

    internal const string StudioLogo = SpriteName.Title.studio;

    /// <summary>The splash shows it in the same place, so the loading page only adds its bar.</summary>
    internal static void AddStudioLogo(SceneObject parent) => Kit.Picture(parent, StudioLogo, at: (0, 60));
}
