/*
 * Counts down the turns of a cloud and then removes it from the model and the screen. SetInfo
 * starts the count, and ExecuteAfterTurn lowers it once per call. On the last turn the model
 * changes at once, while the sprite stays for the end clip; Leave then releases it and reports
 * completion.
 */
using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A poison cloud over a block. Nothing breaks it: it drifts off after a few turns, and takes the block with it.</summary>
public sealed class BlockSpriteKembleDarkCloud : BlockSpriteObstacleBase
{
    private const string Generate = "block_posioncloud_generate";
    private const string Idle = "block_posioncloud_idle";
    private const string End = "block_posioncloud_end";

    private static readonly StateMachine states = StateMachine
        .Of(
            Clip.Once(Generate, 0.5)
                .Scale(Body, (0, 0.2), (0.35, 1.1, Ease.OutBack), (0.5, 1))
                .Alpha(Body, (0, 0), (0.3, 1)),
            Clip.Loop(Idle, 2.4).Wave(Body, Channel.X, 3).Wave(Body, Channel.ScaleY, 0.04, cycles: 2),
            Clip.Once(End, 0.6)
                .Scale(Body, (0, 1), (0.6, 1.4))
                .Alpha(Body, (0, 1), (0.6, 0))
                .MoveY(Body, (0, 0), (0.6, 20))
        )
        .Then(Generate, Idle);

    private int _nRestTurn;
    private Action? _onComplete;
    /// <summary>
    /// Set when the cloud was the block's last obstacle, which tells Leave to release the whole
    /// block sprite.
    /// </summary>
    private bool _bEmptyBlock;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockKembleResourceInspector.Instance.KEMBLE_DARK_CLOUD.aniObstacle, eObstacleBlock_);
        Play(Generate);
        _bEmptyBlock = false;
        _nRestTurn = GameConfig.Instance.kembleDarkCloudRemoveTurn;
    }

    public override bool ExecuteAfterTurn(Action onComplete_)
    {
        _onComplete = onComplete_;
        // Compares before lowering: with 3 turns, the first two calls return false and the third
        // clears the cloud. False means the callback is not invoked for this call.
        if (_nRestTurn-- > 1)
            return false;

        // Taken before the view's cell is set to null, since Leave still needs this sprite after
        // the clip.
        var parent = blockSpriteParent;
        if (Model.GetBlockInfo(coordinate) is { } block)
        {
            block.RemoveObstacle(eObstacleBlock);
            // The block is emptied only if no other obstacle is left on it; otherwise it stays and
            // loses just the cloud.
            if (!block.hasObstacle)
            {
                _bEmptyBlock = true;
                block.Reset();
                View.SetBlockSprite(coordinate.row, coordinate.column, null);
            }
        }

        PlaySound(ExtraSoundFileName.kemble_cloud_clear);
        Play(End, Leave);
        return true;

        void Leave()
        {
            if (_bEmptyBlock && parent.Exists())
            {
                parent.Reset();
                parent.HideAllChild();
                View.HideAndReleaseBlockSprite(parent);
            }
            _onComplete?.Invoke();
        }
    }

    internal static Animator BuildLook(SceneObject parent) => Build(parent, states, SpriteName.Kemble.posioncloud);

    protected override void OrvelOnDestroy()
    {
        base.OrvelOnDestroy();
        // Dropping the callback keeps a late Leave from reporting for a destroyed cloud.
        _onComplete = null;
    }
}
