/*
 * Builds the object tree of the in-game HUD in code and fills the fields that the rest of the
 * class works with. Build makes the canvases, hands the top and bottom ones to BuildTop and
 * BuildBottom, and attaches the HUD to its root at the very end. The effects canvas stays apart
 * from the other two, which Show and CanvasHide switch as a pair.
 */
namespace OrvelSoft;

public sealed partial class GameRoomUI
{
    /// <summary>The bundle of the templates that a stage's screen loads.</summary>
    public const string TemplateBundle = "hud";

    private static readonly Rig moveGlow = Rig.Of()
        .Bone("glow", sprite: SpriteName.Ui.glow, scale: 1.4, color: Kit.Gold)
        .Bone("rays", sprite: SpriteName.Ui.rays, scale: 0.42, color: Kit.Gold)
        .Playing(Clip.Loop("glow", 2).Spin("rays", -180).Wave("glow", Channel.Scale, 0.15, cycles: 4));

    /// <summary>The HUD wakes last, because it hides itself: by then all its pieces have woken.</summary>
    internal static GameRoomUI Build(SceneObject parent)
    {
        // Created detached, so that the build steps can fill its fields before it joins the scene.
        var hud = new GameRoomUI();
        var root = parent.Child(nameof(GameRoomUI));
        InGame_Background.Build(root);
        hud.inner = root.Child("Inner");
        hud.background = Background.Build(hud.inner);

        var top = RootScene.UiCanvas(hud.inner, "HudTop", CanvasOrder.Hud);
        var bottom = RootScene.UiCanvas(hud.inner, "HudBottom", CanvasOrder.Hud + 1);
        // Has to exist before BuildTop, which passes it on to the mission for its effects.
        hud.multiCanvas = RootScene.UiCanvas(hud.inner, "HudEffects", CanvasOrder.Hud + 2);
        hud.arrayCanvas = [top.Get<Canvas>()!, bottom.Get<Canvas>()!];
        hud.BuildTop(top);
        hud.BuildBottom(bottom);
        return root.Add(hud);
    }

    private void BuildTop(SceneObject canvas)
    {
        canvas.ImageChild("Bar", SpriteName.Hud.bar, at: (0, HudLayout.BarY), HudLayout.BarSize);
        goVemmTimeMoveCountEffect = canvas.Child("BonusGlow", HudLayout.Moves);
        skeletonMoveEffect = goVemmTimeMoveCountEffect.Add(new Skeleton(moveGlow));
        // Names the clip of moveGlow, not the bone that shares its name. The loop is set going
        // before the object is switched off.
        skeletonMoveEffect.Play("glow", loop: true);
        goVemmTimeMoveCountEffect.SetActive(false);

        mission = Mission.Build(canvas, effects: multiCanvas);
        transTextCollectMissionParent = canvas.Child("GoalCounts");
        score = Score.Build(canvas);
        InGame_TopCanvas.Build(canvas);
        InGame_Skip.Build(canvas, HudLayout.Offer);
        gemStoneBasket = GemStoneBasket.Build(canvas);
        textStageLog = Kit.Label(canvas, at: (200, 380), width: 200, fontSize: 22);
        // Stays off until ShowStageLog, which Show calls only if the container asks for the stage
        // log.
        textStageLog.Object.SetActive(false);
    }

    private void BuildBottom(SceneObject canvas)
    {
        inGameItem = InGameItem.Build(canvas);
        InGame_BottomCanvas.Build(canvas, HudLayout.Pause);

        goPauseMask = canvas.Child("PauseMenu");
        // Starts at 450, the closed position, from where OnClickPause slides it to -70.
        goPauseRollBG = goPauseMask
            .ImageChild("Roll", SpriteName.Hud.bar, (MenuClosedX, HudLayout.BottomY), (440, 108))
            .Object;
        Kit.RoundButton(goPauseRollBG, Kit.Green, SpriteName.Icons.music, at: (-150, 0), OnBGMButton);
        Kit.RoundButton(goPauseRollBG, Kit.Green, SpriteName.Icons.sound, at: (-50, 0), OnEffectButton);
        Kit.RoundButton(goPauseRollBG, Kit.Red, SpriteName.Icons.home, at: (50, 0), OnLobby);
        // Shares its handler with opening: the mask is active while this button can be seen, so
        // OnClickPause takes its closing branch.
        Kit.RoundButton(goPauseRollBG, Kit.Green, SpriteName.Icons.play, at: (150, 0), OnClickPause);
        // The mask's active state is the menu's only open flag, read by OnClickPause and
        // BlockMoved, so the menu has to start inactive.
        goPauseMask.SetActive(false);
    }
}
