using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>
/// One monster on the board: its body, its hit points with their gauge, the cells it covers, and when and how it uses
/// its skills. The view makes it and tells it of every explosion; it frees its cells when it dies.
/// </summary>
public sealed partial class KembleMonster : TransformBehaviour
{
    public enum E_Index
    {
        NONE = 0,
        KEMBLE_MONSTER_B_M_DOL = 1,
        KEMBLE_MONSTER_B_M_SPH = 2,
        KEMBLE_MONSTER_B_M_TEMPORARY = 3,
        KEMBLE_MONSTER_M_M_FU = 4,
        KEMBLE_MONSTER_M_M_GMON = 5,
        KEMBLE_MONSTER_M_M_GDE = 6,
        KEMBLE_MONSTER_B_M_KENKONG = 7,
        KEMBLE_MONSTER_B_M_BIG_TURTLE = 8,
        KEMBLE_MONSTER_M_M_SMALL_TURTLE = 9,
    }

    /// <summary>What a skill lays on blocks: the obstacle of the same name, if there is one.</summary>
    public enum E_SkillTypeObject
    {
        NONE = 0,
        KEMBLE_PURI_PURI = 1,
        JAIL_0 = 2,
        KEMBLE_DARK_CLOUD = 3,
        STONE_1 = 4,
        STONE_2 = 5,
        KEMBLE_PYRAMID = 6,
    }

    public enum E_SkillCondition
    {
        NONE = 0,
        NOT_USE = 1,
        NOT_TAKE_OFFENSE = 2,
        TAKE_OFFENSE = 3,
    }

    private const int GaugeOrder = 2;

    public SceneObject goGauge = null!;
    public SceneObject transMonsterParent = null!;
    public SceneObject transGaugeBar = null!;
    public SpriteRenderer[] arrSpriteRendererGauge = [];

    /// <summary>Told when it has finished its skills for the turn.</summary>
    public AnimationPlayer.DelegateEndAnimation<KembleMonster>? delegatePlaySkillAni;

    private KembleMonsterAniName _monsterAni;
    private KembleMonsterInfo _monsterInfo;
    private List<Coordinate> _listCoordinate = [];
    private List<Coordinate> _listCoordiDamage = [];
    private int _nCurrentHP;
    private bool _bAvoid;
    private KembleMonsterSkillCondition _kembleMonsterSkillCondition = null!;
    private KembleMonsterSkillOrder _kembleMonsterSkillOrder = null!;
    private Skeleton? _skeletonMonster;

    /// <summary>It took a hit in this turn.</summary>
    private bool _bInfluenceCurrentTurn;

    /// <summary>The cells it covers: the anchor, the rest of its row of cells, then the rows above.</summary>
    public List<Coordinate> areaCoordiList => _listCoordinate;

    public E_CollectMissionType eCollectMissionType { get; private set; }

    public Skeleton? skeletonMonster => _skeletonMonster;

    /// <summary>The origin of the explosion that took its last hit point.</summary>
    public Coordinate deathCoordinate { get; private set; } = Coordinate.empty;

    /// <summary>The origins of explosions that hurt it and whose hurt is yet to show.</summary>
    public List<Coordinate> demageCoordinateList => _listCoordiDamage;

    public E_Index index { get; private set; }

    /// <summary>It has finished its skills for the present monster phase.</summary>
    public bool isCompleteExecuteSkill { get; set; }

    public int size => _monsterInfo.row_size * _monsterInfo.column_size;

    public Vector3 centerPosition => trans.Position;

    public int currentHP => _nCurrentHP;

    public bool isInfluenceCurrentTurn => _bInfluenceCurrentTurn;

    public KembleMonsterInfo monsterInfo => _monsterInfo;

    /// <summary>The object that its first skill lays; NONE without skills.</summary>
    public E_SkillTypeObject firstSkillTypeObject =>
        _monsterInfo.skill_id_arr is [var first, ..] ? first.skill_type_object : E_SkillTypeObject.NONE;

    public KembleMonsterSkillCondition skillCondition => _kembleMonsterSkillCondition;

    public KembleMonsterSkillOrder skillOrder => _kembleMonsterSkillOrder;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    /// <summary>Sets it up on its anchor block.</summary>
    public void SetInfo(KembleMonsterInfo monsterInfo, BlockInfo blockInfo)
    {
        _monsterInfo = monsterInfo;
        _nCurrentHP = monsterInfo.hp;
        SetPosition(blockInfo.row, blockInfo.column, GameDepthZ.GetKembleMonsterDepth(blockInfo));
        _kembleMonsterSkillCondition.SetInfo(monsterInfo.skill_condition ?? "", monsterInfo.condition_value![0]);
        _kembleMonsterSkillOrder.SetInfo(monsterInfo, _listCoordinate[0], PlaySkillAni, OnExecuteAllSkill, SetPosition);

        transGaugeBar.LocalScale = Vector3.One;
        index = monsterInfo.index;
        CreateMonster();

        if (OVUtility.TryConvertEnumToEnum(index, out E_CollectMissionType goal))
        {
            eCollectMissionType = goal;
        }
        else
        {
            OVDebug.LogError($"{index}와 E_CollectMissionType의 이름이 같은 요소가 없습니다.");
            eCollectMissionType = 0;
        }

        _monsterAni = new(
            KembleMonsterRig.Idle,
            KembleMonsterRig.Damage,
            KembleMonsterRig.Death,
            KembleMonsterRig.Avoid
        );
        goGauge.SetActive(true);
        var (gaugeAt, gaugeScale) = GaugePlace(_monsterInfo.row_size, _monsterInfo.column_size);
        (goGauge.LocalPosition, goGauge.LocalScale) = (gaugeAt, new(gaugeScale, gaugeScale, 1));
        PlayIdleAni();
    }

    /// <summary>Makes its body, scaled from the kind's natural size to its footprint.</summary>
    public void CreateMonster()
    {
        if (_skeletonMonster.Exists())
            _skeletonMonster.Object.Destroy();

        _skeletonMonster = BlockKembleResourceInspector.Instance.monster[(int)index - 1].Copy(trans);
        var footprint = Math.Max(1, Math.Min(_monsterInfo.row_size, _monsterInfo.column_size));
        _skeletonMonster.Object.LocalPosition = Vector3.Zero;
        _skeletonMonster.Object.SetLocalScale((float)footprint / KembleMonsterRig.NaturalCells(index));
        _skeletonMonster.SortingOrder = GaugeOrder;
    }

    /// <summary>Takes (nRow, nColumn) as its anchor, and stands in the middle of its cells.</summary>
    public void SetPosition(int nRow, int nColumn, float nZ)
    {
        SetCurrentCoordinate(nRow, nColumn);
        trans.LocalPosition = new(
            68 * nRow + 34 * (_monsterInfo.row_size - 1),
            68 * nColumn + 34 * (_monsterInfo.column_size - 1),
            nZ
        );
    }

    /// <summary>Takes (nRow, nColumn) as its anchor, without moving.</summary>
    public void SetCurrentCoordinate(int nRow, int nColumn)
    {
        _listCoordinate.Clear();
        for (int column = 0; column < _monsterInfo.column_size; column++)
        for (int row = 0; row < _monsterInfo.row_size; row++)
            _listCoordinate.Add(new(nRow + row, nColumn + column));
    }

    public bool IsEmptyHP() => _nCurrentHP <= 0;

    public bool IsInArea(Coordinate coordinate) => _listCoordinate.Contains(coordinate);

    public void ResetInfluenceCurrentTurn() => _bInfluenceCurrentTurn = false;

    /// <summary>The refill after a turn step: hurt that was not shown by now never will be.</summary>
    public void OnCompleteFill()
    {
        _listCoordiDamage.Clear();
        _bAvoid = false;
    }

    /// <summary>Drops its cells, its body and itself.</summary>
    public void Clear()
    {
        _listCoordinate.Clear();
        if (_skeletonMonster.Exists())
            _skeletonMonster.Object.Destroy();
        _skeletonMonster = null;
        Object.Destroy();
    }

    protected override void OrvelAwake()
    {
        _listCoordinate = [];
        _listCoordiDamage = [];
        _kembleMonsterSkillCondition = new();
        _kembleMonsterSkillOrder = new(Object);
        foreach (var renderer in arrSpriteRendererGauge)
            renderer.SortingOrder = GaugeOrder;
        _bInfluenceCurrentTurn = false;
    }

    protected override void OrvelOnDestroy()
    {
        delegatePlaySkillAni = null;
        _kembleMonsterSkillOrder?.Destroy();
    }

    /// <summary>Frees the cells under a dead monster, in the model and on screen.</summary>
    public static void ClearBlockAfterDie(Coordinate anchor, int nRowSize, int nColumnSize)
    {
        var view = Container.Instance.currentScene.currentView;
        for (int column = anchor.column; column < anchor.column + nColumnSize; column++)
        for (int row = anchor.row; row < anchor.row + nRowSize; row++)
        {
            var block = Model.GetBlockInfo(row, column);
            var sprite = view.GetBlockSprite(row, column);
            var code =
                block?.GetObstacleInRange(KEMBLE_MONSTER_POSITION_MIN, KEMBLE_MONSTER_POSITION_MAX) ?? NONE_OBSTACLE;
            bool isReset = false;
            if (block is not null)
            {
                block.RemoveObstacle(code);
                if (!block.hasObstacle)
                {
                    block.Reset();
                    isReset = true;
                }
            }
            if (sprite is null)
                continue;

            sprite.RemoveObstacle(code);
            if (isReset)
            {
                view.HideAndReleaseBlockSprite(sprite);
                view.SetBlockSprite(row, column, null);
            }
        }
    }
}

/// <summary>The names of a monster's everyday clips.</summary>
public readonly record struct KembleMonsterAniName(string idle, string damage, string die, string avoid);
