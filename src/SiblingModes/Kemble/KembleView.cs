using System.Collections;
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>The board of the monster mode: it keeps the living monsters and the mines, and runs the monsters' turn.</summary>
public sealed class KembleView : GameViewBase
{
    private List<KembleMonster> _listKembleMonster = [];
    private List<BlockSprite> _listBlockMine = [];
    private Action? _onExecuteMonsterSkill;
    private bool _bExistDieMonsterCurrentTurn;

    /// <summary>The living monsters, in the order in which they act.</summary>
    public List<KembleMonster> monsterList => _listKembleMonster;

    public int aliveMonsterCount => _listKembleMonster.Count;

    /// <summary>The last explosion resolved killed a monster.</summary>
    public bool isExistDieMonster => _bExistDieMonsterCurrentTurn;

    private static ThreeMatchModel Model => ThreeMatchModel.Instance;

    public override void Create(
        int nCurrentSection,
        LevelMapSection blockSectionCurrent,
        int nSectionCount,
        E_Direction eDirectionScroll
    )
    {
        base.Create(nCurrentSection, blockSectionCurrent, nSectionCount, eDirectionScroll);
        for (int column = 0; column < _nColumn; column++)
        for (int row = 0; row < _nRow; row++)
        {
            if (Model.GetBlockInfoBySection(row, column, nCurrentSection) is not { } block)
                continue;
            if (!KembleModel.Instance.IsMonsterStartPosition(block))
                continue;

            var code = block.eObstacleBlock;
            if (KembleConfig.Instance.GetMonsterInfo(code).index != KembleMonster.E_Index.NONE)
                SpawnMonster(KembleConfig.Instance.GetMonsterInfo(code).index, block, code);
        }
        _listKembleMonster.Sort(SortBySkillTypeObject);
    }

    public override void StartSection(DelegateFailLevel? delegateFailLevel)
    {
        base.StartSection(delegateFailLevel);
        _bMissionComplete = true;
    }

    public override BlockSprite CreateBlockSprite(BlockInfo blockInfo)
    {
        var sprite = base.CreateBlockSprite(blockInfo);
        if (IsMine(blockInfo))
            _listBlockMine.Add(sprite);
        return sprite;
    }

    public override IEnumerator ExplodeBlockRoutine(ExplodeBlockInfo explodeBlockInfo)
    {
        if (explodeBlockInfo.influenceList.Count > 0)
        {
            var config = GameConfig.Instance;
            int damage = Model.IsInfluenceBySpecial(explodeBlockInfo)
                ? config.attackDamageToMonsterBySpecial
                : config.attackDamageToMonster;
            CheckMonsterInfluence(explodeBlockInfo, damage);
            CheckKembleBombBox(explodeBlockInfo.influenceList);
        }
        yield return base.ExplodeBlockRoutine(explodeBlockInfo);
    }

    public override BlockInfo.E_Resolve ResolveBlock(
        BlockInfo blockInfo,
        ExplodeBlockInfo? explodeBlockInfo,
        E_SpecialBlockMix eSpecialBlockMix,
        bool bResolveAll
    )
    {
        if (IsMine(blockInfo) && GetBlockSprite(blockInfo) is { } mine)
            _listBlockMine.Remove(mine);
        return base.ResolveBlock(blockInfo, explodeBlockInfo, eSpecialBlockMix, bResolveAll);
    }

    public override void ResolveInfluence(ExplodeBlockInfo explodeBlockInfo, bool bResolveAll)
    {
        base.ResolveInfluence(explodeBlockInfo, bResolveAll);
        _bExistDieMonsterCurrentTurn = false;
        var (row, column) = explodeBlockInfo.coordinate;
        for (int i = 0; i < _listKembleMonster.Count; )
        {
            var monster = _listKembleMonster[i];
            if (monster.currentHP <= 0 && monster.IsDeathCoordinate(row, column))
            {
                _bExistDieMonsterCurrentTurn = true;
                var goal = monster.eCollectMissionType;
                var icon = GameRoomUI.Instance.mission.collectMission.GetPosition(goal);
                CollectMissionEffectManager.Instance.Fly(monster.centerPosition, icon, goal);
                monster.PlayDieAni();
                _listKembleMonster.RemoveAt(i);
                continue;
            }
            if (monster.currentHP > 0 && monster.IsDamageCoordinate(row, column))
                monster.PlayDamageAni();
            i++;
        }
    }

    public override void Clear()
    {
        base.Clear();
        _listBlockMine.Clear();
        _listKembleMonster.ForEach(monster => monster.Clear());
        _listKembleMonster.Clear();
    }

    /// <summary>Makes the monster of the block's code and adds it to the list; <paramref name="eIndex"/> is not read.</summary>
    public void SpawnMonster(KembleMonster.E_Index eIndex, BlockInfo blockInfo, E_ObstacleBlock eObstacle)
    {
        var info = KembleConfig.Instance.GetMonsterInfo(blockInfo.eObstacleBlock);
        var monster = BlockKembleResourceInspector.Instance.templateKembleMonster.Copy(Object);
        monster.isCompleteExecuteSkill = true;
        info.obstacle = eObstacle;
        monster.SetInfo(info, blockInfo);
        _listKembleMonster.Add(monster);
    }

    /// <summary>The monster whose first skill lays the highest object acts first.</summary>
    public static int SortBySkillTypeObject(KembleMonster a, KembleMonster b) =>
        b.firstSkillTypeObject.CompareTo(a.firstSkillTypeObject);

    /// <summary>Hurts every monster that the explosion reaches; the explosion waits for the deaths to play.</summary>
    public void CheckMonsterInfluence(ExplodeBlockInfo explodeBlockInfo, int nDamage)
    {
        foreach (var monster in _listKembleMonster)
        {
            if (monster.CheckInfluence(explodeBlockInfo, nDamage))
                _listRoutineExplodeEffect.Add(StartRoutine(Wait(monster.GetDieAniTime())));
        }
    }

    /// <summary>A barrel about to break makes the explosion wait for its bombs to land.</summary>
    public void CheckKembleBombBox(List<BlockInfo> influenced)
    {
        if (influenced.Exists(block => block.eObstacleBlock == KEMBLE_BOMB_BOX_1))
            _listRoutineExplodeEffect.Add(StartRoutine(Wait(GameConfig.Instance.kembleBombBoxEffectMoveSeconds)));
    }

    /// <summary>The explosion pass that is running waits for bombs thrown now to land.</summary>
    public void WaitForThrownBombs() =>
        _listRoutineExplodeEffect.Add(StartRoutine(Wait(GameConfig.Instance.kembleBombBoxEffectMoveSeconds)));

    /// <summary>A bomb's blast: each monster it reaches is hurt once, and shows it or dies at once.</summary>
    public void AddResolveInfluence(ExplodeBlockInfo explodeBlockInfo, int nDamage)
    {
        if (explodeBlockInfo.influenceList.Count == 0)
            return;

        CheckMonsterInfluence(explodeBlockInfo, nDamage);
        ResolveInfluence(explodeBlockInfo, false);
    }

    /// <summary>Whether a mine with a monster beside it has added an explosion.</summary>
    public bool CheckMineState()
    {
        if (_listBlockMine.Count == 0)
            return false;

        Model.CleanUpData();
        bool isFired = false;
        foreach (var sprite in _listBlockMine.ToArray())
        {
            if (sprite.GetObstacleAtUse<BlockSpriteKembleMine>() is { } mine && mine.CheckMonsterBlock())
                isFired = true;
        }
        return isFired;
    }

    /// <summary>Lets every monster act in list order, and calls back when the last has finished.</summary>
    public void ExecuteMonsterSkill(Action onExecuteMonsterSkill)
    {
        _onExecuteMonsterSkill = onExecuteMonsterSkill;
        KembleMonsterSkillBase.ClearDestinationList();
        _listKembleMonster.ForEach(monster => monster.isCompleteExecuteSkill = false);
        foreach (var monster in _listKembleMonster.ToArray())
            monster.ExecuteSkill(OnPlaySkillAni);
    }

    public void OnPlaySkillAni(GenericParameter<KembleMonster> param)
    {
        param.parameter.isCompleteExecuteSkill = true;
        CheckAllMonsterExuecuteSkill();
    }

    public void CheckAllMonsterExuecuteSkill()
    {
        if (_listKembleMonster.TrueForAll(monster => monster.isCompleteExecuteSkill))
            _onExecuteMonsterSkill?.Invoke();
    }

    public void OnCompleteFill() => _listKembleMonster.ForEach(monster => monster.OnCompleteFill());

    public void ResetInfluenceCurrentTurn() =>
        _listKembleMonster.ForEach(monster => monster.ResetInfluenceCurrentTurn());

    /// <summary>Answers the death flag and clears it.</summary>
    public bool IsExistDieMonsterCurrentTurn()
    {
        bool died = _bExistDieMonsterCurrentTurn;
        _bExistDieMonsterCurrentTurn = false;
        return died;
    }

    /// <summary>Clears the death flag, once the controller has refilled after it.</summary>
    public void ClearDieMonster() => _bExistDieMonsterCurrentTurn = false;

    public override bool IsCompleteMission() => _bMissionComplete;

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        _listKembleMonster = [];
        _listBlockMine = [];
    }

    private static bool IsMine(BlockInfo block) => block.eObstacleBlock is >= KEMBLE_MINE and <= KEMBLE_MINE_MAX - 1;

    private static IEnumerator Wait(float seconds)
    {
        yield return Host.Wait.Seconds(seconds);
    }
}
