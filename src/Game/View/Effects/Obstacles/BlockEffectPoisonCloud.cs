using System.Collections;

namespace OrvelSoft;

/// <summary>The cloud with which a spider hides four blocks for a while.</summary>
public sealed class BlockEffectPoisonCloud : BlockEffectBase
{
    private static readonly (int Row, int Column)[] neighbours =
    [
        (-1, 1),
        (0, 1),
        (1, 1),
        (1, 0),
        (1, -1),
        (0, -1),
        (-1, -1),
        (-1, 0),
    ];

    private static readonly Clip generate = Clip.Once("block_posioncloud_generate", 0.4)
        .Scale("Cloud", (0, 0), (0.4, 1, Ease.OutBack));
    private static readonly Clip end = Clip.Once("block_posioncloud_end", 0.4)
        .Scale("Cloud", (0, 1), (0.4, 1.25))
        .Alpha("Cloud", (0, 1), (0.4, 0));

    private static readonly Emitter billows = Emitter.Stream(22, SpriteName.Fx.puff) with
    {
        Delay = -1.6,
        Life = 1.6,
        Area = (84, 84),
        Speed = 6,
        Scale = (0.9, 1.3),
        Angle = (0, 360),
        Spin = (-30, 30),
        ScaleOverLife = [(0, 0), (0.3, 1)],
        Colors = [Color.Hex(0x9A6AD8), Color.Hex(0x8455C4), Color.Hex(0xB48CE8)],
    };

    private float _nTime;

    /// <summary>Which of the four squares of two by two around a block the cloud covers.</summary>
    public enum E_Pivot
    {
        NONE,
        LEFT_TOP,
        RIGHT_TOP,
        LEFT_BOTTOM,
        RIGHT_BOTTOM,
    }

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>Settles on a random square beside the monster that lies clear of the road; without one it hides.</summary>
    public void Set(Vector3 monsterPosition, float seconds)
    {
        var view = Container.Instance.currentScene.currentView;
        var candidates = GetBlockInfoSkillPosition(view.GetBlockByWorldPoint(monsterPosition.XY()));
        OVUtility.ShuffleList(candidates);
        if (candidates.Find(each => GetSkillPositionBlockInfoPivot(each) != E_Pivot.NONE) is not { } block)
        {
            Hide();
            return;
        }

        Show();
        SetPosition(
            view.GetPosition(block.row, block.column).WithZ(0)
                + GetPivotDeltaPosition(GetSkillPositionBlockInfoPivot(block))
        );
        _nTime = seconds;
        StopAllRoutines();
        AnimationPlayer.PlayAnimator(animator, generate.Name);
        StartRoutine(Linger());
    }

    public void HidePoisonCloud() => PlayState(end.Name, Hide);

    /// <summary>The blocks around a monster that a cloud may start from.</summary>
    public List<BlockInfo> GetBlockInfoSkillPosition(BlockInfo? monster) =>
        monster is null
            ? []
            :
            [
                .. neighbours
                    .Select(step => Model.GetBlockInfo(monster.row + step.Row, monster.column + step.Column))
                    .OfType<BlockInfo>()
                    .Where(IsSkillAbleBlock),
            ];

    /// <summary>The first square around a block whose other three cells lie on the board and off the road.</summary>
    public E_Pivot GetSkillPositionBlockInfoPivot(BlockInfo block)
    {
        return Enum.GetValues<E_Pivot>().FirstOrDefault(pivot => pivot != E_Pivot.NONE && Fits(StepOf(pivot)));

        bool Fits((int Row, int Column) step) =>
            CheckSkillPositionWithoutRoad([TileAt(step.Row, 0), TileAt(step.Row, step.Column), TileAt(0, step.Column)]);

        TileInfo? TileAt(int across, int up) => Model.GetTileInfo(block.row + across, block.column + up);
    }

    /// <summary>From the middle of a block to the middle of that square.</summary>
    public Vector3 GetPivotDeltaPosition(E_Pivot ePivot) =>
        new Vector3(StepOf(ePivot).Row, StepOf(ePivot).Column, 0) * GameConfig.Instance.blockHalfSize;

    public bool CheckSkillPositionWithoutRoad(List<TileInfo?> tiles) =>
        tiles.TrueForAll(tile => Model.IsInArea(tile) && !GameModes.IsOnRoad(tile));

    public bool IsSkillAbleBlock(BlockInfo? block) => block is { eBlock: < E_Block.OBSTACLE };

    internal static BlockEffectPoisonCloud Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffectPoisonCloud>(generate, end);
        effect.Object.Particles("Cloud", billows);
        return effect;
    }

    private static (int Row, int Column) StepOf(E_Pivot ePivot) =>
        ePivot switch
        {
            E_Pivot.LEFT_TOP => (-1, 1),
            E_Pivot.RIGHT_TOP => (1, 1),
            E_Pivot.LEFT_BOTTOM => (-1, -1),
            E_Pivot.RIGHT_BOTTOM => (1, -1),
            _ => (0, 0),
        };

    /// <summary>Waits out the cloud's time, which stands still while the stage is paused.</summary>
    private IEnumerator Linger()
    {
        do
        {
            yield return null;
            if (!Container.Instance.currentScene.IsPauseGame())
                _nTime -= Time.Delta;
        } while (_nTime > 0);
        HidePoisonCloud();
    }
}
