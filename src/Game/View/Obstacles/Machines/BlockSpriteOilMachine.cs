using static OrvelSoft.E_ObstacleBlock;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A drum that leaks poison gas. It also holds the rule by which all gas spreads: one cell a turn.</summary>
public sealed class BlockSpriteOilMachine : BlockSpriteObstacleBase
{
    private static readonly StateMachine states = StateMachine.Of(
        Clip.Loop("idle", 1.6).Wave(Body, Channel.ScaleY, 0.025).Wave(Body, Channel.ScaleX, -0.02)
    );

    /// <summary>No gas spreads for the rest of this turn: some was hit, or has spread already.</summary>
    public static bool isInfluenceCurrentTurn
    {
        get => TurnState.Current.isInfluenceCurrentTurn;
        set => TurnState.Current.isInfluenceCurrentTurn = value;
    }

    /// <summary>Spreads an obstacle to one block beside a drum or beside its like, unless this turn's spread is used up.</summary>
    public static void ExecuteExtend(E_ObstacleBlock eObstacleBlock_)
    {
        if (isInfluenceCurrentTurn)
            return;

        isInfluenceCurrentTurn = true;
        if (Extend([], eObstacleBlock_) is not { } block)
            return;

        var keepsBlock = BlockDataInspector.Instance.GetData(eObstacleBlock_) is { isIncludeNormalBlock: true };
        if (!keepsBlock)
            block.RenewObstacle(eObstacleBlock_);
        else if (!block.IsExist(eObstacleBlock_))
            block.AddObstacle(eObstacleBlock_);

        if (View.GetBlockSprite(block.row, block.column) is not { IsAlive: true } sprite)
            return;

        BlockEffectManager.Instance.PlayChangeObstacle(sprite.trans.Position);
        if (keepsBlock)
            sprite.AddObstacle(eObstacleBlock_);
        else
            sprite.Renewal(eObstacleBlock_);
    }

    /// <summary>Adds the blocks that the obstacle could spread to, and picks one of the list; null if it is empty.</summary>
    public static BlockInfo? Extend(List<BlockInfo> listBlockInfo_, E_ObstacleBlock eObstacleBlock_)
    {
        listBlockInfo_.AddRange(
            Model
                .AllBlocks()
                .Where(block =>
                    Model.IsConsiderNormalBlock(block)
                    && !IsOnWater(block)
                    && IsExtendBlockAround(block, eObstacleBlock_)
                )
        );
        return Model.ShuffleByPriority(listBlockInfo_);
    }

    /// <summary>Whether one of the block's four neighbours is a source of the obstacle.</summary>
    public static bool IsExtendBlockAround(BlockInfo blockInfo_, E_ObstacleBlock eObstacleBlock_) =>
        IsExtendBlockAround(blockInfo_.row - 1, blockInfo_.column, eObstacleBlock_)
        || IsExtendBlockAround(blockInfo_.row + 1, blockInfo_.column, eObstacleBlock_)
        || IsExtendBlockAround(blockInfo_.row, blockInfo_.column - 1, eObstacleBlock_)
        || IsExtendBlockAround(blockInfo_.row, blockInfo_.column + 1, eObstacleBlock_);

    /// <summary>Whether that cell is a source: a drum or the obstacle itself, with no block under it.</summary>
    public static bool IsExtendBlockAround(int nRow_, int nColumn_, E_ObstacleBlock eObstacleBlock_) =>
        Model.GetBlockInfo(nRow_, nColumn_) is { eBlock: E_Block.OBSTACLE } source
        && (source.IsRangeLast(OIL_MACHINE_MIN, OIL_MACHINE_MAX) || source.eObstacleBlock == eObstacleBlock_);

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_) =>
        SetInfo(Looks.OIL_MACHINE.aniObstacle, eObstacleBlock_);

    public override bool ExecuteAfterTurn(Action onComplete_) => SpreadAfterTurn(onComplete_);

    internal static bool SpreadAfterTurn(Action onComplete)
    {
        ExecuteExtend(OIL);
        onComplete();
        return true;
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = Build(parent, states, SpriteName.Obstacles.gas_drum);
        look.Object.Child("Fumes", y: 24).Add(new ParticleSystem(BlockSpriteOil.Bubbles(perSecond: 4)));
        return look;
    }

    private static bool IsOnWater(BlockInfo block) =>
        Model.GetTileInfo(block) is { } floor
        && (floor.IsExist(E_Tile.TINDLE_WATERROAD_WATER) || floor.IsExist(E_Tile.TINDLE_WATERROAD_WATER_ROAD));
}
