/*
 * Runs the barrel from its first picture to the bombs it leaves on the board. SetInfo derives a
 * bomb count from the obstacle code, and SetObstacleValue may replace it with level data; both end
 * in PlayIdle, which picks the picture for the current code. Resolve plays a crack while levels
 * remain; once the barrel is used up, AddBomb changes the chosen blocks in the model at once and
 * Throw sends a flying copy to each. Land changes the target's sprite only when the flight ends,
 * so model and screen differ in between.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A barrel of bone bombs: it cracks at each hit, and when it breaks it throws bombs onto plain blocks.</summary>
public sealed class BlockSpriteKembleBombBox : BlockSpriteObstacleBase
{
    public const string KEY_ADD_BOMB_COUNT = "addBombCount";
    public const string KEY_BOMB_TYPE = "bombType";
    public const int VALUE_BOMB_TYPE = 1;
    public const int BOMB_COUNT_1 = 1;
    public const int BOMB_COUNT_3 = 3;

    private const float FlightDepth = 2890;

    /// <summary>
    /// The tier 5 crack ends on the tier 3 picture, the one Idle(3) then holds. Both shatter clips
    /// set their own tier's picture at time 0, so the body matches the barrel that was standing
    /// there.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of(
        Showing(Idle(1), SpriteName.Kemble.bonebarrel_tier_1),
        Showing(Idle(2), SpriteName.Kemble.bonebarrel_tier_2),
        Showing(Idle(3), SpriteName.Kemble.bonebarrel_tier_3),
        Showing(Idle(5), SpriteName.Kemble.bonebarrel_tier_5),
        Crack(Broken(5), SpriteName.Kemble.bonebarrel_tier_5, SpriteName.Kemble.bonebarrel_tier_3),
        Shatter(Broken(1)).Swap(Body, (0, SpriteName.Kemble.bonebarrel_tier_1)),
        Shatter(Broken(2)).Swap(Body, (0, SpriteName.Kemble.bonebarrel_tier_2))
    );

    // The box 2 cracks to the last level, whose picture depends on the bombs inside.
    private static readonly Clip tier3Broken = Flinch(Broken(3)).Emit(Debris, 0.04);

    private int _nAddBombCount;
    private int _nBombType = VALUE_BOMB_TYPE;

    public int addBombCount => _nAddBombCount;

    public int bombType => _nBombType;

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        _nAddBombCount = GetObstacleValue(obstacleValueList_, KEY_ADD_BOMB_COUNT, 0);
        // A count of 0, given or missing, falls back to the distance of the code from
        // KEMBLE_BOMB_BOX_MIN: a code two above it holds 2 bombs.
        if (_nAddBombCount == 0)
            _nAddBombCount = eObstacleBlock - KEMBLE_BOMB_BOX_MIN;
        _nBombType = GetObstacleValue(obstacleValueList_, KEY_BOMB_TYPE, VALUE_BOMB_TYPE);
        // Played again because the count can change the picture: KEMBLE_BOMB_BOX_1 with 2 bombs
        // idles as tier 1, with 3 as tier 2.
        PlayIdle();
    }

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockKembleResourceInspector.Instance.KEMBLE_BOMB_BOX.aniObstacle, eObstacleBlock_);
        _nAddBombCount = eObstacleBlock_ - KEMBLE_BOMB_BOX_MIN;
        _nBombType = VALUE_BOMB_TYPE;
        PlayIdle();
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        base.Resolve(eObstacleBlock_);
        // The cases name the level reached after the base has handled the hit, so
        // KEMBLE_BOMB_BOX_2 plays the tier 5 crack and PlayIdle then shows tier 3.
        switch (eObstacleBlock)
        {
            case KEMBLE_BOMB_BOX_2:
                Play(Broken(5), PlayIdle);
                break;
            case KEMBLE_BOMB_BOX_1:
                // The flinch runs on the separate ClipPlayer while PlayIdle sets the state machine
                // to the last tier's idle, so one clip serves both possible pictures.
                _aniObstacle.Get<ClipPlayer>()!.Play(tier3Broken.Name);
                PlayIdle();
                break;
            default:
                if (!isUsedUp)
                    break;

                // Comes before Break because the throw starts from the barrel's own coordinate and
                // parent.
                AddBomb();
                // Any other count of bombs breaks as one of the two tiers, and always finishes.
                Break(Broken(LastTier), SoundFileName.wooden_box);
                break;
        }
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(
            parent,
            states,
            sprite: null,
            Dust(0xE8DCC0),
            Pieces(6, SpriteName.Kemble.bonebarrel_piece, SpriteName.Kemble.bonebarrel_hoop)
        );
        // Resolve fetches this player with Get and relies on it being there.
        look.Object.Add(new ClipPlayer(tier3Broken));
        return look;
    }

    private static string Idle(int tier) => $"block_bonebarrel_tier_{tier}_idle";

    private static string Broken(int tier) => $"block_bonebarrel_tier_{tier}_broken";

    /// <summary>The last level's tier: 1 below three bombs, 2 from three on.</summary>
    private int LastTier => _nAddBombCount < BOMB_COUNT_3 ? 1 : 2;

    private void PlayIdle()
    {
        switch (eObstacleBlock)
        {
            case KEMBLE_BOMB_BOX_1:
                Play(Idle(LastTier));
                break;
            case KEMBLE_BOMB_BOX_2:
                Play(Idle(3));
                break;
            case KEMBLE_BOMB_BOX_3:
                Play(Idle(5));
                break;
        }
    }

    /// <summary>Throws the bombs onto plain blocks that this explosion pass leaves alone.</summary>
    private void AddBomb()
    {
        // Blocks that a current explosion removes or influences are ruled out, and so is the
        // barrel's own block; the list then grows with each target tried, so no two bombs share a
        // block.
        List<BlockInfo> excluded =
        [
            .. Model.explodeBlockInfoList.SelectMany(record => record.removeList.Concat(record.influenceList)),
        ];
        if (Model.GetBlockInfo(coordinate) is { } own)
            excluded.Add(own);

        // Only type 3 selects KEMBLE_BOMB_3; any other value throws the plain bomb.
        bool isBomb3 = _nBombType == 3;
        var code = isBomb3 ? KEMBLE_BOMB_3 : KEMBLE_BOMB;
        var look = BlockKembleResourceInspector.Instance.KEMBLE_BOMB;
        // A barrel may break at a hit that its explosion did not see coming, when it had more than one level left: the
        // pass waits for the bombs all the same, or they would land on a board that has moved on.
        if (_nAddBombCount > 0)
            (View as KembleView)?.WaitForThrownBombs();
        for (int bomb = 0; bomb < _nAddBombCount; bomb++)
        {
            // Each pass adds its target to the excluded list, so the search ends. A block without
            // a sprite is skipped and another is tried for the same bomb; when no candidate is
            // left, the bomb is dropped.
            while (GetChangeTargetEverywhere(excluded) is { } target)
            {
                if (View.GetBlockSprite(target) is not { } sprite)
                {
                    excluded.Add(target);
                    continue;
                }

                excluded.Add(target);
                // The model takes the bomb before the flight starts, so the block no longer counts
                // as plain while the bomb is in the air.
                target.RenewObstacle(code);
                Throw(isBomb3 ? look.aniObstacle3 : look.aniObstacle, code, sprite);
                break;
            }
        }
    }

    private void Throw(Template<Animator> template, E_ObstacleBlock code, BlockSprite target)
    {
        var flying = template.Copy(trans.Parent);
        flying.Object.LocalPosition = Vector3.Zero;
        // The copy starts at the origin of the barrel's parent, then moves under the view with its
        // world pose kept, so it no longer hangs on that parent during the flight.
        flying.Object.SetParent(View.Object, keepWorldPose: true);
        flying.Object.Position = flying.Object.Position.WithZ(FlightDepth);
        flying.Play(code == KEMBLE_BOMB_3 ? "block_bonemite_flight_3" : "block_bonemite_flight");

        float seconds = GameConfig.Instance.kembleBombBoxEffectMoveSeconds;
        flying.Object.TweenPosition(target.trans.Position.WithZ(FlightDepth), seconds).Eased(Ease.InQuart);
        PlaySound(SoundFileName.trelltreasure_move);
        OVUtility.SetStartRoutine(Land(flying, target, code, seconds));
    }

    private static System.Collections.IEnumerator Land(
        Animator flying,
        BlockSprite target,
        E_ObstacleBlock code,
        float seconds
    )
    {
        yield return Wait.Seconds(seconds);
        // The bomb or its target may be destroyed during the wait, so each is checked by itself.
        if (flying.Exists())
            flying.Object.Destroy();
        if (target.Exists())
            target.Renewal(code);
    }

    private static BlockInfo? GetChangeTargetEverywhere(List<BlockInfo> excluded) =>
        Model.ShuffleByPriority([
            .. Model
                .AllBlocks()
                .Where(block =>
                    !excluded.Contains(block)
                    && !block.IsRange(KEMBLE_BOMB_MIN, KEMBLE_BOMB_MAX)
                    && Model.IsConsiderNormalBlock(block)
                )
                .Distinct(),
        ]);
}
