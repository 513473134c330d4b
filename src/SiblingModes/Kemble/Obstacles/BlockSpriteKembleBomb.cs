/*
 * Shows a bone bomb in one of two kinds and, when its block resolves, hurts the monsters in the
 * eight cells around it. SetInfo picks the kind and remembers it in `_eLookCode`, which later
 * decides the idle clip, the damage and the explosion clip. Resolve gathers the monster cells in a
 * pooled explosion record, passes it to KembleView, and only then starts its own clip. The static
 * builders make the animators, whose clip names must match those played here.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A bone bomb, thrown by a barrel or laid out: when its block goes, it hurts the monsters around it.</summary>
public sealed class BlockSpriteKembleBomb : BlockSpriteObstacleBase
{
    private const string Idle = "block_bonemite_idle";
    private const string Idle3 = "block_bonemite_idle_3";
    private const string Explosion = "block_bonemite_explosion";
    private const string Explosion3 = "block_bonemite_explosion_3";
    /// <summary>
    /// Path to the child that Look adds under the body; the clips address the flame by it, so both
    /// names must agree.
    /// </summary>
    private const string Flare = "Body/Flare";

    /// <summary>The eight cells around, in the order in which a blast reaches them.</summary>
    internal static readonly (int Row, int Column)[] around =
    [
        (-1, -1),
        (0, -1),
        (1, -1),
        (-1, 0),
        (1, 0),
        (-1, 1),
        (0, 1),
        (1, 1),
    ];

    /// <summary>
    /// The last bomb code given to SetInfo. Other codes leave it alone, so it can differ from
    /// eObstacleBlock.
    /// </summary>
    private E_ObstacleBlock _eLookCode = NONE_OBSTACLE;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        var look = BlockKembleResourceInspector.Instance.KEMBLE_BOMB;
        if (eObstacleBlock_ is KEMBLE_BOMB or KEMBLE_BOMB_3)
        {
            // The kinds have separate animators, so a change of kind discards the old one; the
            // same code again keeps it.
            if (eObstacleBlock_ != _eLookCode && _aniObstacle.Exists())
            {
                _aniObstacle.Object.Destroy();
                _aniObstacle = null!;
            }
            _eLookCode = eObstacleBlock_;
            SetInfo(eObstacleBlock_ == KEMBLE_BOMB_3 ? look.aniObstacle3 : look.aniObstacle, eObstacleBlock_);
        }
        else
        {
            // A code that is no bomb is only recorded: animator and kind stay.
            eObstacleBlock = eObstacleBlock_;
        }
        Play(_eLookCode == KEMBLE_BOMB_3 ? Idle3 : Idle);
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        // Read before the base resolves, so that damage and clip follow the kind held on entry.
        var kind = _eLookCode;
        base.Resolve(eObstacleBlock_);

        var record = OVObjectPool<ExplodeBlockInfo>.Instance.Get();
        record.Reset();
        // A bomb is a blast of its own: its origin is its cell, and a monster that dodges plain matches still feels it.
        (record.row, record.column) = (coordinate.row, coordinate.column);
        record.eBlock = E_Block.OBSTACLE;
        record.eSpecialBlock = E_SpecialBlock.SPECIAL_BOMB;
        record.eSpecialBlockMix = E_SpecialBlockMix.NONE;
        // A cell off the board gives null and is skipped. A big monster may be listed by several
        // cells: with the bomb at (3, 3), a two by two monster anchored at (4, 3) enters by (4, 3)
        // and (4, 4), yet the view checks it once.
        foreach (var (dr, dc) in around)
        {
            if (
                Model.GetBlockInfo(coordinate.row + dr, coordinate.column + dc) is { } block
                && block.eObstacleBlock is >= KEMBLE_MONSTER_POSITION_0 and <= KEMBLE_MONSTER_POSITION_SPAWN
            )
                record.AddNotContainsInfluenceList(block);
        }

        var config = GameConfig.Instance;
        int damage = kind switch
        {
            KEMBLE_BOMB_3 => config.kembleBomb3Damage,
            KEMBLE_BOMB => config.kembleBomb1Damage,
            _ => 0,
        };
        (View as KembleView)?.AddResolveInfluence(record, damage);
        // The view has finished its pass over the record by now; nothing after the release may use
        // it.
        record.Reset();
        OVObjectPool<ExplodeBlockInfo>.Instance.Release(record);

        Play(kind == KEMBLE_BOMB_3 ? Explosion3 : Explosion, OnResolveAll);
        PlaySound(SoundFileName.kemble_bonamite);
    }

    internal static Animator BuildLook(SceneObject parent) =>
        Look(parent, SpriteName.Kemble.bonemite, (13.5f, 26.5f), Idle, "block_bonemite_flight", Explosion);

    internal static Animator BuildLook3(SceneObject parent) =>
        Look(parent, SpriteName.Kemble.bonemite_3, (3, 28.5f), Idle3, "block_bonemite_flight_3", Explosion3);

    /// <param name="fuse">Where the fuse burns, from the middle of the bomb.</param>
    private static Animator Look(
        SceneObject parent,
        string sprite,
        (float X, float Y) fuse,
        string idle,
        string flight,
        string explosion
    )
    {
        // Whole cycles let the loop close without a jump: six in 1.2 seconds make the flare pulse
        // every 0.2.
        var states = StateMachine.Of(
            Clip.Loop(idle, 1.2)
                .Wave(Body, Channel.Scale, 0.04, cycles: 2)
                .Wave(Body, Channel.Angle, 4)
                .Wave(Flare, Channel.Scale, 0.3, cycles: 6)
                .Wave(Flare, Channel.Alpha, 0.3, cycles: 4),
            Clip.Loop(flight, 0.4).Spin(Body, 360).Wave(Flare, Channel.Scale, 0.4, cycles: 2),
            Shatter(explosion).Hide(Flare)
        );
        var look = Build(parent, states, sprite, Dust(0xFFD080), Pieces(6, SpriteName.Fx.spark));
        var flare = look
            .Object.FindChild(Body)!
            .SpriteChild("Flare", SpriteName.Kemble.fuse_flare, fuse.X, fuse.Y, -0.01f);
        flare.Blend = Blend.Additive;
        return look;
    }
}
