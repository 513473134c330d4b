/*
 * Builds the object tree of the mission panel and hands its parts to the Mission. Goals and
 * counters go under the panel, the flash under a sibling of it, and the warning banner under the
 * separate effects canvas. The state machines, clip and rig are static, so all missions share
 * them.
 */
namespace OrvelSoft;

public sealed partial class Mission
{
    private const string KoreanSkin = "ko";

    private static readonly StateMachine plusStates = HudClips.OnDemand(HudClips.Bump("mission_plus", peak: 1.35));
    private static readonly StateMachine bumpStates = HudClips.OnTrigger("Play", HudClips.Bump("bump"));
    private static readonly StateMachine flashStates = HudClips.OnTrigger("Play", HudClips.Flash("flash"));

    /// <summary>
    /// Must stay above the rig that plays it, since static fields are initialised in the order of
    /// the text. The banner slides in from the left by 0.35 s, holds the middle until 1.65 s and
    /// leaves to the right.
    /// </summary>
    private static readonly Clip warningPasses = Clip.Once("move", 2)
        .MoveX("banner", (0, -620), (0.35, 0, Ease.OutBack), (1.65, 0, Ease.Linear), (2, 640, Ease.InBack))
        .Shake("banner", Channel.Angle, 3, cycles: 5, from: 0.3)
        .Show("banner", until: 1.99);

    /// <summary>
    /// One motion serves each picture: the skin replaces the sprite, while the second clip repeats
    /// the movement with a sprite of its own.
    /// </summary>
    private static readonly Rig warning = Rig.Of("hud/")
        .Bone("banner", sprite: "warning_en", hidden: true)
        .Skin(KoreanSkin, ("warning_en", "warning_ko"))
        .Playing(warningPasses, warningPasses.As("zug").Swap("banner", (0, "warning_de")));

    /// <param name="effects">A canvas in front of the panel.</param>
    internal static Mission Build(SceneObject parent, SceneObject effects)
    {
        var mission = parent.Child(nameof(Mission)).Add<Mission>();
        var panel = mission.trsMissionPanel = mission.Object.Child("Panel");

        mission.collectMission = panel.Child("Goals", HudLayout.Goals).Add<CollectMission>();
        mission.collectMission.Object.SetLocalScale(HudLayout.GoalsScale);

        // Both counters share this parent and so the same place. The one for moves starts as
        // conditionMove, and the one for lives starts inactive.
        var moves = panel.Child("Moves", HudLayout.Moves);
        mission.conditionMove = mission._moveCounter = ConditionMove.Build<ConditionMove>(moves);
        mission.aniMoveInner = mission._moveCounter.Object.Add(new Animator(bumpStates));
        mission._lifeCounter = ConditionMove.Build<ConditionLife>(moves);
        mission._lifeCounter.Object.Add(new Animator(bumpStates));
        mission._lifeCounter.Object.SetActive(false);
        // Sits on the shared parent, so its bump moves whichever counter is active.
        mission.animatorRedAlert = moves.Add(new Animator(plusStates));

        mission.trsMissionEffectParent = mission.Object.Child("Effects");
        mission.trsMoveEffect = mission.trsMissionEffectParent.Child("Moves", HudLayout.Moves.X, y: 7);
        HudClips.AddFlash(mission.trsMoveEffect, size: 150);
        mission.aniMoveEffect = mission.trsMoveEffect.Add(new Animator(flashStates));
        mission.move5Skeleton = effects.Child("Warning", HudLayout.Warning).Add(new Skeleton(warning));
        return mission;
    }
}
