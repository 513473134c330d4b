/*
 * Watches the cells around a mine and shows its blast. CheckMonsterBlock only records an explosion
 * in the model, with the mine as its source and the monster cells as influenced; the clip and
 * sound come from Resolve, whose end clip hands over to OnResolveAll.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A land mine that goes off when a monster stands on one of the eight cells around it.</summary>
public sealed class BlockSpriteKembleMine : BlockSpriteObstacleBase
{
    private const string Idle = "block_sensormite_idle";
    private const string Explosion = "block_sensormite_explosion";
    /// <summary>
    /// Must match the child that BuildLook adds under Body, or the idle clip has no eye to blink.
    /// </summary>
    private const string Eye = "Body/Eye";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop(Idle, 1.4).Alpha(Eye, (0, 1), (0.2, 0.2), (0.7, 0.2), (0.9, 1)),
        Shatter(Explosion)
    );

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockKembleResourceInspector.Instance.KEMBLE_MINE.aniObstacle, eObstacleBlock_);
        Play(Idle);
    }

    /// <summary>Adds an explosion of its own when a monster stands beside it, and says whether it did.</summary>
    public bool CheckMonsterBlock()
    {
        List<BlockInfo> monsters = [];
        foreach (var (dr, dc) in BlockSpriteKembleBomb.around)
        {
            // Cells off the board give null and are skipped. A monster covering three of the cells
            // adds three blocks, each listed once.
            if (
                Model.GetBlockInfo(coordinate.row + dr, coordinate.column + dc) is { } block
                && block.IsRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX)
                && !monsters.Contains(block)
            )
                monsters.Add(block);
        }
        if (monsters.Count == 0 || Model.GetBlockInfo(coordinate) is not { } mine)
            return false;

        var record = Model.AddExplodeBlockInfo(mine, E_SpecialBlock.NONE_SPECIAL, E_SpecialBlockMix.NONE, mine, true);
        monsters.ForEach(record.AddNotContainsInfluenceList);
        return true;
    }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        // The blast plays on every call, without asking isUsedUp.
        base.Resolve(eObstacleBlock_);
        PlaySound(SoundFileName.kemble_landmine);
        Play(Explosion, OnResolveAll);
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, SpriteName.Kemble.sensormite, Dust(0xB0B0B8), Pieces(6, SpriteName.Fx.spark));
        look.Object.FindChild(Body)?.SpriteChild("Eye", SpriteName.Kemble.sensormite_eye, 0, 10, -0.01f);
        return look;
    }
}
