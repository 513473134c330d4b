/*
 * Builds the scene tree of the stage-clear popup and declares the clips that its stars and star
 * box play. Build attaches the component first, then hands the panel to the Add methods, which
 * create the objects and fill the fields the popup works with once it is shown. Clips find their
 * targets by name alone, so "Star0", "Sparks0", "Chest" and the like must be spelled the same in
 * the clips and in the methods that create those objects.
 */
namespace OrvelSoft;

public sealed partial class PopupGameClearSpecial
{
    /// <summary>
    /// Measured from the root, not the card. The panel's lower edge is at -70 - 320 = -390 and a
    /// button 92 high reaches up to -405, which leaves a gap of 15.
    /// </summary>
    private const float ButtonsY = -451;

    /// <summary>
    /// Left, middle and right. The index ties socket, star, flying star and sparks together, and
    /// the clips count to 3 on their own, so a change in length must be made there too.
    /// </summary>
    private static readonly (Xy At, float Size, float Angle)[] StarPlaces =
    [
        ((-152, 172), 150, 14),
        ((0, 192), 176, 0),
        ((152, 172), 150, -14),
    ];

    /// <summary>
    /// Holds "empty" and a landing and a shining state for each count of 1 to 3, such as
    /// PopupGameClear_2 and PopupGameClear_2_idle. No transitions are declared here.
    /// </summary>
    private static readonly StateMachine StarStates = StateMachine.Of([
        Clip.Still("empty").Each(3, (clip, i) => clip.Hide($"Star{i}")),
        .. Enumerable.Range(1, 3).SelectMany(stars => new[] { StarsLanding(stars), StarsShining(stars) }),
    ]);

    /// <summary>
    /// "full" is entered only from "idle", so a gulp under way plays out its 0.28 before a chest
    /// past its goal begins to sway.
    /// </summary>
    private static readonly StateMachine StarBoxStates = StateMachine
        .Of(
            Clip.Still("idle"),
            Clip.Once("gulp", 0.28)
                .Stretch("Chest", (0, 1, 1), (0.07, 1.25, 0.85), (0.17, 0.94, 1.12), (0.28, 1, 1))
                .Emit("Sparks"),
            Clip.Loop("full", 0.9).Wave("Chest", Channel.Angle, 6, cycles: 2).Wave("Chest", Channel.Scale, 0.07)
        )
        .On("GetStar", to: "gulp")
        .On("Idle", to: "idle")
        .Then("gulp", to: "idle")
        .When(("ExceedGoal", true), to: "full", from: "idle");

    [Template("popup")]
    internal static PopupGameClearSpecial Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupGameClearSpecial)).Add<PopupGameClearSpecial>();
        var root = popup.Object;
        popup.imageBlackBg = Kit.Cover(root);
        Festive.Rays(root, at: (0, 300), size: 820);

        var card = root.Child("Card", 0, -70);
        card.Add<PopIn>();
        var panel = Kit.Panel(card, at: default, size: (560, 640)).Object;
        popup.textTitle = Kit.Title(panel, "");
        Kit.CloseButton(panel, popup.OnClickCloseBtn);
        AddCheeringZav(card);
        Kit.Body(panel, RewardStrings.Score, at: (0, 88), width: 200, height: 34, fontSize: 26);
        popup.textScore = Kit.Label(panel, "0", at: (0, 42), width: 420, fontSize: 58);
        popup.textScore.Color = Kit.Gold;
        popup.AddGifts(panel);
        popup.AddStarBox(panel);
        popup.AddStars(panel);

        // A child of the root rather than of the card, so it needs a PopIn of its own.
        var buttons = root.Child("Buttons");
        buttons.Add<PopIn>();
        popup.rtAd = Kit.Button(
            buttons,
            Kit.Blue,
            RewardStrings.TripleRubies,
            at: (-150, ButtonsY),
            popup.OnAdRewardGift,
            size: (250, 92),
            SpriteName.Icons.ad
        ).Face.Rect;
        popup.rtNext = Kit.Button(
            buttons,
            Kit.Green,
            RewardStrings.Next,
            at: (0, ButtonsY),
            popup.OnClickNext,
            size: (250, 92)
        ).Face.Rect;
        Festive.Confetti(root);
        return popup;
    }

    private static void AddCheeringZav(SceneObject card)
    {
        var stand = card.Child("Stand", 0, 338);
        var zav = ZavRig.Build(stand);
        // Only the end of front_idle, the last clip queued, starts the round again; the ends of
        // the two happy clips pass without effect.
        zav.Completed += clip =>
        {
            if (clip == nameof(E_ZavAnimationState.front_idle))
                Cheer();
        };
        Cheer();

        void Cheer()
        {
            zav.Play(nameof(E_ZavAnimationState.happy_clear));
            zav.Enqueue(nameof(E_ZavAnimationState.happy_clear_c));
            zav.Enqueue(nameof(E_ZavAnimationState.front_idle));
        }
    }

    /// <summary>
    /// With 2 stars, Star0 and Star1 land and Star2 stays hidden. LandingTimes must give at least
    /// as many entries as there are stars, and a landing after 1.04 would not settle within the
    /// clip's 1.3.
    /// </summary>
    private static Clip StarsLanding(int stars) =>
        Clip.Once($"PopupGameClear_{stars}", 1.3)
            .Each(3, (clip, i) => i < stars ? Land(clip, i, LandingTimes(stars)[i]) : clip.Hide($"Star{i}"));

    /// <summary>
    /// The time is the moment of impact. For 0.5 the star appears at 0.28, is opaque by 0.38, hits
    /// at 0.5 with its sparks, swells to 1.14 at 0.62 and rests at 0.76.
    /// </summary>
    private static Clip Land(Clip clip, int star, double time)
    {
        var (path, drop) = ($"Star{star}", time - 0.22);
        return clip.Show(path, from: drop)
            .Alpha(path, (drop, 0), (drop + 0.1, 1))
            .Turn(path, (drop, 70), (time, 0, Ease.InQuad))
            .Scale(path, (drop, 2.8), (time, 0.82, Ease.InQuad), (time + 0.12, 1.14), (time + 0.26, 1))
            .Emit($"Sparks{star}", time);
    }

    /// <summary>
    /// Dividing by 2.0 keeps the fraction, giving phases 0, 0.5 and 1; whole-number division would
    /// make the first two stars pulse together.
    /// </summary>
    private static Clip StarsShining(int stars) =>
        Clip.Loop($"PopupGameClear_{stars}_idle", 2)
            .Each(
                3,
                (clip, i) =>
                    i < stars ? clip.Wave($"Star{i}", Channel.Scale, 0.035, phase: i / 2.0) : clip.Hide($"Star{i}")
            );

    private void AddStars(SceneObject panel)
    {
        var row = panel.Child("Stars");
        SceneObject[] Place(string name, string sprite) =>
            [
                .. StarPlaces.Select(
                    (place, i) =>
                    {
                        var star = row.ImageChild($"{name}{i}", sprite, place.At, (place.Size, place.Size)).Object;
                        star.LocalAngle = place.Angle;
                        return star;
                    }
                ),
            ];

        Place("Socket", SpriteName.Icons.star_empty);
        Place("Star", SpriteName.Icons.star);
        // Only the flying stars are kept in a field; the clips reach the "Star" set by name.
        arrayStarMovingEffect = Place("Flying", SpriteName.Icons.star);
        foreach (var (i, place) in StarPlaces.Index())
        {
            arrayStarMovingEffect[i].SetActive(false);
            Festive.Sparks(row, $"Sparks{i}", place.At);
        }
        // Sits on the row because the clips' paths name the row's children.
        starAnimator = row.Add(new Animator(StarStates));
    }

    private void AddGifts(SceneObject panel)
    {
        var tray = Kit.Inset(panel, at: (0, -82), size: (470, 150)).Object;
        arrayGiftItem = [InGame_ClearPopup_Gift_Item.Build(tray), InGame_ClearPopup_Gift_Item.Build(tray)];
        goNoGifts = Kit.Body(tray, RewardStrings.WellPlayed, width: 420, fontSize: 32).Object;
    }

    private void AddStarBox(SceneObject panel)
    {
        var box = Kit.PictureButton(panel, sprite: null, at: (0, -228), OnClickStarBtn, size: (470, 104)).Object;
        box.Name = "StarBox";
        // Index 0 holds the progress bar and count, index 1 the open button. Chest and sparks hang
        // from the box itself, so they don't depend on which panel is active.
        arrayStarPanel = [box.Child("Filling"), box.Child("Full")];
        imgStarTreasureBoxFilled = Kit.Bar(arrayStarPanel[0], at: (-35, -4), width: 320, height: 42);
        Kit.Picture(arrayStarPanel[0], SpriteName.Icons.star, at: (-195, -2), size: (72, 72));
        textStarCount = Kit.Label(arrayStarPanel[0], at: (-30, -3), width: 200, fontSize: 26);
        Kit.Button(
            arrayStarPanel[1],
            Kit.Green,
            StringId.StarBoxOpen,
            at: (-50, -4),
            OnClickStarBtn,
            size: (300, 72),
            SpriteName.Icons.star
        );

        transStarGoal = box.Child("Chest", 172, 0);
        // The art is scaled one level below "Chest", so clips that stretch the chest around 1
        // leave this 0.44 alone.
        Festive.Box(transStarGoal, "chest").SetLocalScale(0.44f);
        Festive.Sparks(box, "Sparks", at: (172, 0), scale: 0.5f);
        aniTreasure = box.Add(new Animator(StarBoxStates));
    }
}
