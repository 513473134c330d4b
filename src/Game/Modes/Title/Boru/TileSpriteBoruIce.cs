/*
 * Draws a cell's ice and plays its hits. Initialize picks the round's material, shows the matching
 * animator and starts it idling. Resolve then receives the code left after a hit and either plays
 * a break or, for ice that is the goal, reports the layer gone at once. BuildLook registers its
 * states under names from the same helpers that PlayIdle and Resolve use to ask for them.
 */
using static OrvelSoft.E_Tile;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>The ice on a cell's floor, one or two hits thick: green crystal where it is itself the goal, else blue.</summary>
public sealed class TileSpriteBoruIce : TileSpriteChildBase
{
    internal const string Ice = "ice";
    internal const string Crystal = "crystal";

    /// <summary>
    /// Copied on first need and kept, so a layer initialized again for the other material holds
    /// both, one of them inactive.
    /// </summary>
    private Animator? _aniBlueTile;
    private Animator? _aniGreenTile;
    private Animator _aniIceTile = null!;
    private Routine? _routineBreak;

    /// <summary>The ice is the round's first goal.</summary>
    private bool isModeWaffle;

    private string material => isModeWaffle ? Crystal : Ice;

    private int hitsLeft => eTile == BORU_ICE_1 ? 2 : 1;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        // Must be set before CreateAnimator, which chooses by it, and PlayIdle, whose state name
        // contains the material.
        isModeWaffle = GameRoomUI.Instance.mission.collectMission.IsIceMission();
        trans.CancelTweens();
        // A Wobble cut short would otherwise leave the ice swollen.
        trans.LocalScale = Vector3.One;
        CreateAnimator();
        PlayIdle();
    }

    public override void Resolve(E_Tile eTile, DelegateDisppearResolveTile? callback)
    {
        base.Resolve(eTile, callback);
        bool isUsedUp = eTile is BORU_ICE_MIN or NONE_TILE;
        if (!isUsedUp && eTile is not (BORU_ICE_0 or BORU_ICE_1))
            return;

        OVSound.Instance.effect.Play(SoundFileName.ice_remove);
        GameRoomUI.Instance.score.AddScore(ScoreConfig.Instance.GetScore(E_ScoreType.ObjectIceTile));
        // A hit may come while the last one still plays; left running, the old routine would call
        // PlayIdle in the middle of the new break.
        _routineBreak?.Stop();
        if (isUsedUp && isModeWaffle)
        {
            // The view flies it to the goal.
            OVSound.Instance.effect.Play(SoundFileName.bx_get_waffle);
            OnResolveAll();
            return;
        }

        // The code tells what is left, the state what was hit: BORU_ICE_0 is left when thick ice
        // cracks, so it plays level 2 and then idles. A used-up code shatters level 1 and ends in
        // OnResolveAll.
        string state = BrokenState(material, level: eTile == BORU_ICE_0 ? 2 : 1);
        _routineBreak = StartRoutine(
            AnimationPlayer.PlayAnimator(_aniIceTile, state, isUsedUp ? OnResolveAll : PlayIdle)
        );
    }

    public void PlayIdle() => _aniIceTile.Play(IdleState(material, hitsLeft));

    /// <summary>The last of it has gone: the tile may take the layer away.</summary>
    public void OnResolveAll() => delegateDisppearResolveTile?.Invoke(eTile);

    /// <summary>Swells and rocks, to catch the player's eye.</summary>
    public void Wobble()
    {
        // The delays chain the steps: it swells from 0.15 to 0.5 s and is back by 0.65, while the
        // rocking turns at 0.25 and 0.41 and is level at 0.5.
        trans.TweenScale(1.1f, 0.35f).After(0.15f);
        trans.TweenScale(1, 0.15f).After(0.5f);
        trans.TweenAngle(10, 0.1f).After(0.15f);
        trans.TweenAngle(-10, 0.16f).After(0.25f);
        trans.TweenAngle(0, 0.09f).After(0.41f);
    }

    internal static Animator BuildLook(SceneObject parent, string material)
    {
        var states = StateMachine.Of(
            Showing(IdleState(material, 1), SpriteName(material, 1)),
            Showing(IdleState(material, 2), SpriteName(material, 2)),
            Shatter(BrokenState(material, 1)).Swap(Body, (0, SpriteName(material, 1))),
            Crack(BrokenState(material, 2), SpriteName(material, 2), SpriteName(material, 1))
        );
        var look = Build(parent, states, sprite: null, Dust(0xE4F8FF), Pieces(7, OrvelSoft.SpriteName.Obstacles.shard));

        // The floor lies far behind the blocks, and its splinters fly in front of them.
        look.Object.FindChild(Debris)!.LocalPosition = new(0, 0, GameDepthZ.OBSTACLE_EFFECT - GameDepthZ.TILE);
        return look;
    }

    /// <summary>
    /// Hides the class of the same name in here, so BuildLook has to qualify that one.
    /// </summary>
    internal static string SpriteName(string material, int level) => $"floors/{material}_{level}";

    private static string IdleState(string material, int level) => $"block_boru_{material}_idle_{level}";

    private static string BrokenState(string material, int level) => $"block_boru_{material}_broken_{level}";

    private void CreateAnimator()
    {
        var item = TileBoruResourceInspector.Instance.BORU_ICE;
        _aniIceTile = isModeWaffle
            ? _aniGreenTile ??= item.aniGreenTile.Copy(trans)
            : _aniBlueTile ??= item.aniBlueTile.Copy(trans);
        _aniGreenTile?.Object.SetActive(isModeWaffle);
        _aniBlueTile?.Object.SetActive(!isModeWaffle);
    }
}
