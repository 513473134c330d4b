namespace OrvelSoft;

/// <summary>Every few turns, turns a block that stands in the water into a dam.</summary>
public sealed class TindleMonsterBeaver : TindleMonsterTypeBase
{
    /// <summary>With fewer wet tiles it loses interest, and starts counting anew.</summary>
    private const int LeastWater = 3;

    private int _nSkillPerTurn;
    private int _nWaitTurn;
    private TindleMonster _parent = null!;

    private static TindleModel Flow => TindleModel.Instance;

    private static ThreeMatchModel Board => ThreeMatchModel.Instance;

    public override void SetInfo(int[] arrOption, TindleMonster parent) =>
        (_parent, _nSkillPerTurn, _nWaitTurn) = (parent, arrOption[0], 0);

    public override void PlaySkillAni(Action onPlaySkillAni)
    {
        if (Flow.waterTileInfoList.Count < LeastWater)
        {
            _nWaitTurn = 0;
        }
        else if (++_nWaitTurn == _nSkillPerTurn)
        {
            _nWaitTurn = 0;
            if (SetPosition() is { } block)
                ExecuteSkill(block);
        }
        onPlaySkillAni();
    }

    /// <summary>Whether the tile is the open end of a line of water, where a dam would hold nothing back.</summary>
    private static bool IsLastWater(TileInfo tile) => TindleModel.Beside(tile).Count(Flow.IsCorrectWaterState) == 1;

    private static void ExecuteSkill(BlockInfo block)
    {
        block.RenewObstacle(E_ObstacleBlock.TINDLE_BEAVER_DAM);
        Container.Instance.currentScene.currentView.GetBlockSprite(block)?.Renewal(E_ObstacleBlock.TINDLE_BEAVER_DAM);

        // The dam's layer does so too as it is set up, but the water must stop even where no sprite stands.
        Flow.AddObstruct(Board.GetTileInfo(block)!);
    }

    /// <summary>Goes to the block that it will dam, if any: never on the first source, and a special only as a last resort.</summary>
    private BlockInfo? SetPosition()
    {
        var blocks = Flow
            .waterTileInfoList.Skip(1)
            .Where(tile => !IsLastWater(tile))
            .Select(tile => Board.GetBlockInfo(tile)!);
        var chosen = Board.ShuffleByPriority([.. blocks.Where(block => block.IsPossibleMatch())]);
        if (chosen is not null)
            _parent.trans.LocalPosition = OVUtility.GetVector3ByCoordnate(
                chosen.row,
                chosen.column,
                GameDepthZ.BLOCK_NORMAL
            );
        return chosen;
    }
}
