using ContentBuild;

namespace Game.Tests;

/// <summary>The board model alone in a world: no bundles, no view and no controller.</summary>
internal sealed class BareBoard : IDisposable
{
    public BareBoard(int seed = 1)
    {
        Host = new(new() { Seed = seed });
        SceneObject.Create("Inspectors").Add<BlockDataInspector>().Object.Add<TileDataInspector>();
    }

    /// <summary>The model of a world that has been set up otherwise.</summary>
    public BareBoard(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public ThreeMatchModel Model => ThreeMatchModel.Instance;

    public List<ExplodeBlockInfo> Records => Model.explodeBlockInfoList;

    public BlockInfo this[int x, int y] => Model.GetBlockInfo(x, y)!;

    /// <summary>Builds a board that is drawn in the stage notation, and puts its first section in play.</summary>
    public void Load(string sketch) => Load(StageCompiler.Sketch(sketch).Rounds[0]);

    public void Load(CompiledRound round)
    {
        LevelMap.Instance.SetLayout("test", round.ToSections());
        Model.Create(LevelMap.Instance.sections, round.Mode);
        Model.SetSection(LevelMap.Instance.sections[0], 0);
    }

    /// <summary>Drags a block as the controller would, and records what that removes.</summary>
    public void Swap(int x, int y, E_Direction direction)
    {
        var swapped = this[x, y];
        var selected = Model.GetBlockBeingSwapped(swapped, direction)!;
        BlockInfo.SwapInfo(selected, swapped);
        Assert.True(Model.Is5BombMatch(selected, swapped) || Model.IsMatchCurrentTurn(selected, swapped));
        RecordSwap(selected, swapped, direction);
    }

    /// <summary>Records what two blocks that have just changed places remove.</summary>
    public void RecordSwap(BlockInfo selected, BlockInfo swapped, E_Direction direction)
    {
        Model.CleanUpData();
        if (
            Model.CheckSpecialMatchAndAddRemoveBlockInfos(selected, swapped) == E_SpecialBlockMix.NONE
            && !Model.CheckMatch5BombToNormalBlock(selected, swapped, direction)
        )
        {
            Model.CheckMatchAndAddRemoveBlockInfoList(selected, direction, bAuto: false);
            Model.CheckMatchAndAddRemoveBlockInfoList(swapped, direction.Opposite(), bAuto: false);
        }
        FinishRecords();
    }

    /// <summary>Records the matches that the last fall made.</summary>
    public void Cascade()
    {
        Model.CollectBlockAutoMatch();
        Model.CleanUpData();
        Model.CheckMatchAndAddRemoveBlockInfoList();
        FinishRecords();
    }

    /// <summary>Gives every record its delay, as the view does before it plays them.</summary>
    public void TimeRecords()
    {
        Records.ForEach(record => record.AddRemoveListMine());
        Records.FindAll(record => record.isMatchPosition).ForEach(root => root.SearchConnectEffect(0));
        Host.RunUntil(() => Records.TrueForAll(record => record.isSetting), limitSeconds: 2);
    }

    /// <summary>Hits what the records list, as the view does.</summary>
    public void Explode()
    {
        TimeRecords();
        foreach (var record in Records)
        {
            var direct = record.removeList.Where(block => block.IsRemove() && !block.IsInfluencedObstacle());
            foreach (var block in direct.Concat(record.influenceList.Where(block => block.IsInfluencedObstacle())))
            {
                if (block.Resolve(false) == BlockInfo.E_Resolve.EXPLODE_BLOCK)
                    block.Reset();
            }
        }
    }

    public void Refill()
    {
        Model.SetCheckDirection();
        Model.FillRandomBlockAtEmptyLocation(0, false);
        Model.FillRandomBlockAtEmptyLocation(0, true);
    }

    /// <summary>The board's lines, top first, with an x on every cell that some record removes.</summary>
    public string DrawRemovals() =>
        string.Join(
            ' ',
            Model
                .AllBlocks()
                .Select(block => Records.Exists(record => record.removeList.Contains(block)) ? 'x' : '.')
                .Chunk(Model.row)
                .Reverse()
                .Select(line => new string(line))
        );

    public void Dispose() => Host.Dispose();

    private void FinishRecords()
    {
        Model.CheckConnectNewSpecialBlock();
        Model.CheckSpecialBlockInRemoveList();
        Model.CreateNewSpecialBlock();
    }
}
