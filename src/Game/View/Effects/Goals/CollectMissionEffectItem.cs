/*
 * Carries one picture from where a thing was collected to its goal, then raises the number shown
 * there. Fly resets the item and picks a path by kind of goal: straight for a Tindle, curved for
 * the rest, with a longer show first for an Oxley. The scale runs in tweens of its own beside the
 * flight, and the end of the position tween calls OnShowFly. CollectMissionEffectManager uses
 * hidden items again, so a flight has to start by showing the item and end by hiding it.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>The picture of a collected thing on its way to its goal. An item shows one kind of goal for good.</summary>
public sealed partial class CollectMissionEffectItem : TransformBehaviour
{
    private const float PeakScale = 1.6f;
    private const float OxleyPeakScale = 2.4f;
    private const float GrowSeconds = 0.1f;

    /// <summary>
    /// The depth at which the item woke. Fly and FlyTrellSole start at depth 0 and end at this one.
    /// </summary>
    private float _nZ;

    public E_CollectMissionType eCollectMissionType { get; private set; }

    private bool IsTindle =>
        eCollectMissionType is > E_CollectMissionType.TINDLE_MIN and < E_CollectMissionType.TINDLE_MAX;

    private bool IsOxley =>
        eCollectMissionType is > E_CollectMissionType.OXLEY_MIN and < E_CollectMissionType.OXLEY_MAX;

    /// <summary>What a flight's time is a multiple of: the lower it starts, the longer.</summary>
    public static float GetFlyTime(float y) =>
        y switch
        {
            >= 140 => 0.35f,
            >= 7 => 0.4f,
            >= -129 => 0.47f,
            >= -265 => 0.53f,
            _ => 0.55f,
        };

    /// <summary>
    /// Call once per item: a second call would add another picture beside the first. If there is no
    /// picture for the kind, the item still flies and lands, with only its glitter.
    /// </summary>
    public void SetCollectMissionType(E_CollectMissionType eType)
    {
        eCollectMissionType = eType;
        var picture = CollectMissionInspector.Instance.GetEffectSceneObject(eType)?.Copy(trans);
        // AboveHud set the layer in Build, before this picture was a child, so the copy takes it
        // here.
        picture?.SetLayerOfTree(trans.Layer);
        picture?.SetActive(true);
    }

    public void Fly(Vector3 from, Vector3 to)
    {
        Show();
        SetFlyingEffect(from);
        var end = to.WithZ(_nZ);
        if (IsTindle)
        {
            MoveStraight(end - new Vector3(5, 25, 0));
            return;
        }

        var bend = new Vector3(
            Rng.Visual.Range(-32f, 32f),
            Rng.Visual.Range(from.Y, (Screen.Height / 2f - from.Y) / 2),
            _nZ
        );
        if (IsOxley)
            MoveFlyingEffectOxley(bend, end, GetFlyTime(from.Y) * 1.12f, OxleyPeakScale);
        else
            MoveFlyingEffect(bend, end, GetFlyTime(from.Y) * 1.4f, PeakScale);
    }

    public void FlyTrellSole(Vector3 from, Vector3 to, float seconds)
    {
        Show();
        SetFlyingEffect(from);
        // Bends halfway across, at the height of the higher end: from (0, -200) to (100, 300), at
        // (50, 300).
        MoveFlyingEffect(new((from.X + to.X) / 2, Math.Max(from.Y, to.Y), _nZ), to.WithZ(_nZ), seconds, PeakScale);
    }

    /// <summary>Stands at its start, at its own size, whatever its last flight was still doing to it.</summary>
    public void SetFlyingEffect(Vector3 from)
    {
        trans.CancelTweens();
        trans.Position = from.WithZ(0);
        trans.LocalScale = Vector3.One;
    }

    /// <summary>Waits unseen while its block bursts, then pops up and flies.</summary>
    public void MoveFlyingEffect(Vector3 bend, Vector3 end, float seconds, float scale)
    {
        const float Wait = 0.3f;
        trans.SetLocalScale(IsOxley ? 1 : 0.01f);
        MoveCurved(bend, end, seconds, Wait);
        // Starts with the flight and is back at 1 as it lands. From a height of 0, Fly gives 0.47
        // * 1.4 = 0.658 seconds: 0.1 to grow and 0.558 to shrink, after the wait of 0.3. The
        // flight must last longer than GrowSeconds, or no time is left to shrink.
        trans.TweenScale(scale, GrowSeconds).After(Wait).Then(() => trans.TweenScale(1, seconds - GrowSeconds));
    }

    /// <summary>Grows where it stands, to be admired, then flies.</summary>
    public void MoveFlyingEffectOxley(Vector3 bend, Vector3 end, float seconds, float scale)
    {
        const float Wait = 0.8f;
        trans.SetLocalScale(IsOxley ? 1 : 0.01f);
        MoveCurved(bend, end, seconds, Wait);
        trans.TweenScale(scale, 0.5f).Then(() => trans.TweenScale(1, seconds - GrowSeconds).After(Wait));
    }

    /// <summary>Lands: the goal shows one more, and bounces.</summary>
    public void OnShowFly()
    {
        Hide();
        var goals = GameRoomUI.Instance.mission.collectMission;
        // For an item sent by CollectMissionEffectManager.Fly, the goal was counted at launch;
        // only the displayed number changes here.
        goals.AddDisplayCount(eCollectMissionType, 1);
        goals.CollectScaleUp(eCollectMissionType);
    }

    internal static CollectMissionEffectItem Build(SceneObject parent)
    {
        var item = parent.Child(nameof(CollectMissionEffectItem)).Add<CollectMissionEffectItem>().AboveHud();
        item.trans.Particles("Glitter", Halo(40), Tail(36, SpriteName.Fx.spark, 0.5, scatter: 30) with { Life = 0.3 });
        item._animator = item.trans.Add(new Animator(presentations));
        return item;
    }

    protected override void OrvelAwake() => _nZ = trans.Position.Z;

    private void MoveStraight(Vector3 end)
    {
        const float Wait = 0.7f;
        var seconds = GameConfig.Instance.missionMoveToUISeconds;
        trans.TweenScale(new Vector3(0.5f), seconds).After(Wait);
        trans.TweenPosition(end, seconds).Eased(Ease.InQuad).After(Wait).Then(OnShowFly);
    }

    private void MoveCurved(Vector3 bend, Vector3 end, float seconds, float wait) =>
        trans.TweenArc(bend, end, seconds).Eased(Ease.InQuad).After(wait).Then(OnShowFly);
}
