using System.Collections;

namespace OrvelSoft;

/// <summary>A loose picture of a block, which is never bound to the board.</summary>
public sealed class BlockEffectBlock : BlockEffectBase
{
    private const float ArrivalDistance = 6;
    private const float ApproachPerFrame = 0.15f;

    private BlockSprite? _blockSprite;

    public void SetBlock(E_Block eBlock, E_SpecialBlock eSpecialBlock)
    {
        Prepare();
        _blockSprite!.Reset();
        _blockSprite.HideAllChild();
        _blockSprite.SetSprite(eBlock, eSpecialBlock);
        _blockSprite.SetSpecialBlock(eBlock, eSpecialBlock, false);
    }

    /// <summary>Makes its picture of a block, if it has none yet, ahead of its first use.</summary>
    internal void Prepare() => _blockSprite ??= BlockCommonResourceInspector.Instance.templateBlockSprite.Copy(trans);

    public void SetTrellBlock(E_Block eBlock, E_SpecialBlock eSpecialBlock) => SetBlock(eBlock, eSpecialBlock);

    /// <summary>Slides into the cell of a new special, and hides there.</summary>
    public void Move(Vector3 target, float seconds) =>
        trans.TweenPosition(target, seconds).Eased(Ease.InExpo).After(0.05f).Then(Hide);

    /// <summary>Swells, as a colour bomb's target does before it bursts.</summary>
    public void ByBomb5() => trans.TweenScale(1.1f, 0.1f);

    public void MoveTrellBlock(Coordinate cell, E_Block eBlock, E_SpecialBlock eSpecialBlock, Action? onComplete) =>
        StartRoutine(MoveToTargetRoutine(cell, eBlock, eSpecialBlock, onComplete));

    /// <summary>Homes in on a cell and becomes its block, in the model and on screen.</summary>
    public IEnumerator MoveToTargetRoutine(
        Coordinate cell,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        Action? onComplete
    )
    {
        var view = Container.Instance.currentScene.currentView;
        var target = view.GetPosition(cell.row, cell.column).WithZ(0);
        while (Vector2.Distance(trans.Position.XY(), target.XY()) >= ArrivalDistance)
        {
            trans.Position = Vector3.Lerp(trans.Position.WithZ(0), target, ApproachPerFrame);
            yield return null;
        }

        var block = ThreeMatchModel.Instance.GetBlockInfo(cell)!;
        block.Renewal(eBlock, eSpecialBlock);
        ShowOnBoard(view, block);
        Hide();
        ThreeMatchModel.Instance.AddMoveBlock(block);
        onComplete?.Invoke();
    }

    public override void Hide()
    {
        trans.LocalScale = Vector3.One;
        base.Hide();
    }

    internal static BlockEffectBlock Build(SceneObject parent) => parent.Effect<BlockEffectBlock>();

    private static void ShowOnBoard(GameViewBase view, BlockInfo block)
    {
        if (view.GetBlockSprite(block.row, block.column) is { IsAlive: true } blockSprite)
        {
            blockSprite.Renewal(block.eBlock, block.eSpecialBlock);
            return;
        }

        block.index = ThreeMatchModel.Instance.IncreaseBlockInfoIndex();
        view.SetBlockSprite(block.row, block.column, view.CreateBlockSprite(block));
    }
}
