using static OrvelSoft.E_CollectMissionType;

namespace OrvelSoft;

/// <summary>The round's goals, of which there are four at most. A piece counts when it starts to fly and shows when it lands.</summary>
public sealed class CollectMission : DisplayBehaviour
{
    /// <summary>The row of icons to make, unless the object has one of its own.</summary>
    public Template<InGameCollectMissionSetter> templateInGameCollectMissionSetter = Template.Of(
        InGameCollectMissionSetter.Build
    );

    private List<CollectMissionItem> _listCollectBlockItem = [];

    public InGameCollectMissionSetter inGameCollectMissionSetter { get; private set; } = null!;

    private IEnumerable<CollectMissionItem> Unmet => _listCollectBlockItem.Where(item => !item.isSuccess);

    /// <summary>The goals in use, in their order.</summary>
    public List<CollectMissionItem> GetListCollectBlockItem() => _listCollectBlockItem;

    public void SetMissions(CollectMissionType[] arrCollectMission)
    {
        CollectMissionType[] goals = [.. arrCollectMission];
        inGameCollectMissionSetter.Draw(
            goals,
            CollectMissionSetter.E_Alignment.RIGHT,
            drawBg: true,
            () => TakeItems(goals)
        );
    }

    /// <summary>Counts and scores pieces, if a goal still wants them.</summary>
    public void AddCollectCount(E_CollectMissionType eCollectMissionType, int nCount)
    {
        if (GetMissionItemForData(eCollectMissionType)?.AddCollectCount(nCount) != true)
            return;

        if (SoundOf(eCollectMissionType) is { } sound)
            OVSound.Instance.effect.Play(sound);
        GameRoomUI.Instance.score.AddScore(ScoreOf(eCollectMissionType));
    }

    /// <summary>Shows that pieces have landed.</summary>
    public void AddDisplayCount(E_CollectMissionType eCollectMissionType, int nCount) =>
        GetMissionItem(eCollectMissionType)?.AddDisplayCount(nCount);

    /// <summary>Bounces the goal's icon, and those of the met goals before it.</summary>
    public void CollectScaleUp(E_CollectMissionType eCollectMissionType)
    {
        foreach (var item in _listCollectBlockItem)
        {
            var isTarget = !item.isSuccess && item.eCollectMissionType == eCollectMissionType;
            if (item.isSuccess || isTarget)
                item.ani.SetTrigger("Up");
            if (isTarget)
                return;
        }
    }

    /// <summary>Shrinks the icons that were left enlarged.</summary>
    public void OnCollectScaleUp()
    {
        foreach (var item in _listCollectBlockItem.Where(item => item.trans.LocalScale.X > 1))
            item.trans.TweenScale(1, 0.2f).Eased(Ease.InOutExpo);
    }

    /// <summary>Whether a goal still takes pieces of that type.</summary>
    public bool IsAvailable(E_CollectMissionType eCollectMissionType) =>
        GetMissionItemForData(eCollectMissionType) is not null;

    /// <summary>Whether every goal has its pieces, those in the air included.</summary>
    public bool IsComplete() => _listCollectBlockItem.TrueForAll(item => !item.isUse || item.IsComplete(false));

    /// <summary>Whether the first goal of that type that is not yet ticked off has all its pieces.</summary>
    public bool IsComplete(E_CollectMissionType eCollectMissionType) =>
        GetMissionItem(eCollectMissionType)?.IsComplete(false) == true;

    /// <summary>The type of the n-th goal, from 0, among those not yet ticked off; NONE beyond them.</summary>
    public E_CollectMissionType GetMissionType(int nOrderNum) =>
        Unmet.ElementAtOrDefault(nOrderNum)?.eCollectMissionType ?? NONE;

    /// <summary>Where in the world a piece of that type flies to; zero if no goal wants it.</summary>
    public Vector3 GetPosition(E_CollectMissionType eCollectBlockMission)
    {
        // Gold is counted before it asks for the way, so its icon must take one piece more.
        var isCountedAhead = eCollectBlockMission == BORU_GOLD_NUBB;
        var target = Open(eCollectBlockMission).FirstOrDefault(item => !item.IsComplete(isCountedAhead));
        return target?.trans.Position ?? Vector3.Zero;
    }

    public bool IsIceMission() => _listCollectBlockItem is [{ eCollectMissionType: BORU_ICE }, ..];

    /// <summary>Gives a place to the first unmet goal that has none.</summary>
    public void SetNextOrderMissionItem(int orderCounterNum) =>
        Unmet
            .FirstOrDefault(item => item.nCounterOrderNum == CollectMissionItem.NoOrder)
            ?.nCounterOrderNum = orderCounterNum;

    /// <summary>The first goal of that type that is not yet ticked off.</summary>
    public CollectMissionItem? GetMissionItem(E_CollectMissionType type) => Open(type).FirstOrDefault();

    /// <summary>The first goal of that type that still takes pieces.</summary>
    public CollectMissionItem? GetMissionItemForData(E_CollectMissionType type) =>
        Open(type).FirstOrDefault(item => !item.IsComplete(false));

    public void Reset()
    {
        foreach (var item in _listCollectBlockItem)
        {
            item.isUse = false;
            item.Hide();
        }
        _listCollectBlockItem = [];
    }

    protected override void OrvelAwake() =>
        inGameCollectMissionSetter =
            Get<InGameCollectMissionSetter>() ?? templateInGameCollectMissionSetter.Copy(Object);

    /// <summary>The sound of a piece that starts to fly to a goal of that type; none for most.</summary>
    internal static string? SoundOf(E_CollectMissionType type) =>
        type switch
        {
            > OXLEY_MIN and < OXLEY_MAX => SoundFileName.tindletreasure_move,
            > SABBO_MIN and < SABBO_MAX => SoundFileName.sabbotreasure_move,
            _ => null,
        };

    private static int ScoreOf(E_CollectMissionType type)
    {
        return type switch
        {
            > TINDLE_MIN and < TINDLE_MAX => Listed(E_ScoreType.CollectMissionFish),
            > OXLEY_MIN and < OXLEY_MAX => Listed(E_ScoreType.CollectMissionBeeHive),
            > SABBO_MIN and < SABBO_MAX => GameConfig.Instance.score.sabbo.crystal,
            > TRELL_MIN and < TRELL_MAX => GameConfig.Instance.score.trell.treasure,
            BORU_ICE => Listed(E_ScoreType.CollectMissionIce),
            >= BORU_NORMAL_BLOCK and < BORU_NORMAL_BLOCK_MAX => Listed(E_ScoreType.CollectMissionBlock),
            BORU_GEM => Listed(E_ScoreType.CollectMissionCoconut),
            _ => 0,
        };

        static int Listed(E_ScoreType row) => ScoreConfig.Instance.GetScore(row);
    }

    private IEnumerable<CollectMissionItem> Open(E_CollectMissionType type) =>
        Unmet.Where(item => item is { isUse: true, nCounterOrderNum: >= 0 } && item.eCollectMissionType == type);

    private void TakeItems(CollectMissionType[] goals)
    {
        _listCollectBlockItem = [.. inGameCollectMissionSetter.arrayItems.Take(goals.Length)];
        foreach (var (order, item) in _listCollectBlockItem.Index())
        {
            item.Reset();
            item.SetTotalCount(goals[order]);
            (item.isUse, item.nCounterOrderNum) = (true, order);
        }
    }
}
