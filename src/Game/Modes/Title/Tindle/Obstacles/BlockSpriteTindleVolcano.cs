namespace OrvelSoft;

/// <summary>A volcano that counts the turns down, and loses the stage at 0 unless the water has reached it.</summary>
public sealed partial class BlockSpriteTindleVolcano : BlockSpriteTindleBase
{
    public const string KEY_VOLCANO_COUNT = "volcanoCount";
    public const int VALUE_VOLCANO_COUNT = 10;

    private const int DangerCount = 3;

    private SpriteRenderNumber _srnNum = null!;
    private SpriteRenderer _badge = null!;
    private bool _isBeingPutOut;

    /// <summary>The turns left.</summary>
    public int bombCount { get; private set; }

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(TindleLooks.TINDLE_VOLCANO.aniObstacle, eObstacleBlock_);
        _isBeingPutOut = false;
        _badge.Object.SetActive(true);
        Play(IdleState);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_) =>
        SetCount(GetObstacleValue(obstacleValueList_, KEY_VOLCANO_COUNT, VALUE_VOLCANO_COUNT));

    /// <summary>Counts down. At 0 it never calls back: the turn ends with the stage.</summary>
    public override bool ExecuteAfterTurn(Action onComplete_)
    {
        if (!_isBeingPutOut)
            SetCount(bombCount - 1);

        if (_isBeingPutOut || bombCount > 0)
            onComplete_();
        else
            Erupt();
        return true;
    }

    /// <summary>Gives it more turns, as a continue does, and calms it down.</summary>
    public void AddCount(int nCount)
    {
        Play(IdleState);
        SetCount(bombCount + nCount);
    }

    public void SetCount(int nCount)
    {
        bombCount = nCount;
        _badge.Object.SetActive(true);
        _badge.Sprite = Sprite.Named(
            nCount <= DangerCount ? SpriteName.Obstacles.badge_red : SpriteName.Obstacles.badge
        );
        _srnNum.SetNumber(nCount);
    }

    /// <summary>Plays its end, and then scores and releases the sprite that carries it.</summary>
    public void PutOutVolcano(BlockSprite blockSprite)
    {
        PlaySound(ExtraSoundFileName.volcano_extinguish);
        InactiveNum();
        _isBeingPutOut = true;
        Play(DeathState, () => OnPutOutFire(blockSprite));
    }

    protected override void OrvelAwake()
    {
        _badge = ObstacleLook.CounterBadge(Object);
        _badge.Object.LocalPosition = new(16, -16, -1);
        _srnNum = TindleLooks.TINDLE_VOLCANO.srnNumber.Copy(_badge.Object);
        _srnNum.Object.LocalPosition = new(0, 0, -0.5f);
    }

    private static void OnPutOutFire(BlockSprite blockSprite)
    {
        GameRoomUI.Instance.score.AddScore(ScoreConfig.Instance.GetScore(E_ScoreType.ObjectVolcano));
        View.HideAndReleaseBlockSprite(blockSprite);
    }

    private static void OnExplosionVolcano() => Scene.FailLevel(E_FailReason.TINDLE_VOLCANO_ZERO);

    private void Erupt()
    {
        PlaySound(ExtraSoundFileName.volcano_erupt);
        PlaySound(SoundFileName.count_volcano);
        Scene.PauseGame();
        Play(ExplodeState, OnExplosionVolcano);
        CallAfter(SecondsToBlast, InactiveNum);
    }

    private void InactiveNum() => _badge.Object.SetActive(false);
}
