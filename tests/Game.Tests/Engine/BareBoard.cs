using static OrvelSoft.E_ObstacleBlock;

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

    /// <summary>
    /// A fixed section from its lines, top first and parted by spaces: a digit is that colour, ? a random one, # a
    /// stone, * a colour bomb and o a hole that blocks fall through.
    /// </summary>
    public static LevelMapSection Section(string picture)
    {
        string[] lines = picture.Split(' ');
        string[] cells = [.. lines.SelectMany(line => line).Select(CellText)];
        return new()
        {
            row = lines[0].Length,
            column = lines.Length,
            initType = E_InitType.MOTIONLESS_FIX,
            blocks = cells,
            tiles = [.. cells.Select(_ => "10000")],
            blockTypes = [E_Block.TINDLE, E_Block.KEMBLE, E_Block.OXLEY, E_Block.GARRO, E_Block.SABBO],
        };
    }

    public void Load(string picture) => Load(Section(picture));

    public void Load(params LevelMapSection[] sections)
    {
        LevelMap.Instance.SetLayout("test", sections);
        Model.Create(LevelMap.Instance.sections, E_GameMode.OXLEY);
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

    private static string CellText(char sign) =>
        sign switch
        {
            '?' => "-1/-1/-1",
            '*' => "-1/3/-1",
            '#' => $"-1/-1/{STONE_1:D}",
            'o' => $"-1/-1/{EMPTY_THROUGH_MASK:D}",
            _ => $"{sign}/-1/-1",
        };

    private void FinishRecords()
    {
        Model.CheckConnectNewSpecialBlock();
        Model.CheckSpecialBlockInRemoveList();
        Model.CreateNewSpecialBlock();
    }
}
