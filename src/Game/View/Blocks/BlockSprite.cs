using static OrvelSoft.E_SpecialBlock;

namespace OrvelSoft;

/// <summary>
/// The view of one cell's block and of the obstacle layers on it. It decides nothing: the board view takes it from its
/// pool, binds it with <see cref="SetInfo"/> and tells it what to play.
/// </summary>
public sealed partial class BlockSprite : TransformBehaviour, IObserver
{
    public SpriteRenderer spriteRendererBlock = null!;
    public SpriteRenderer spriteRendererBlockHint = null!;
    public Animator animatorShiny = null!;
    public SpriteRenderer spriteRendererSpecialBg = null!;
    public SceneObject transBlock = null!;
    public SceneObject transPivot = null!;
    public Animator aniBlock = null!;
    public Animator aniCountBomb = null!;
    public Animator aniPharaoh = null!;
    public SceneObject goBlock = null!;
    public SceneObject goBlockNormal = null!;
    public SceneObject goSpecialBg = null!;
    public SceneObject goSpecial = null!;
    public SceneObject goTrellSole = null!;
    public SceneObject goCountBomb = null!;
    public SceneObject goPharaoh = null!;
    public SpriteRenderer spriteRendererPharaoh = null!;
    public SpriteRenderer spriteRendererPharaohOutline = null!;
    public SceneObject transObstacleParent = null!;
    public SpriteRenderer spriteRendererSpecialIcon = null!;
    public SpriteRenderer spriteRendererTrellSoleCount = null!;
    public SceneObject goTrellFootFire = null!;

    /// <summary>The record it was bound to. That of a block which dropped in is already back in its pool.</summary>
    public BlockInfo? blockInfo;

    private SceneObject _goRainbowAura = null!;
    private ClipPlayer _obstacleBounce = null!;
    private Cuttable _cuttable = null!;
    private string _strSpecialAni = "";

    /// <summary>The identity of the bound block; -1 when unbound.</summary>
    public int index { get; set; } = -1;

    public int row { get; private set; } = -1;
    public int column { get; private set; } = -1;
    public E_Block eBlock { get; private set; }
    public E_SpecialBlock eSpecialBlock { get; private set; } = NONE_SPECIAL;

    /// <summary>Whether it is falling, being removed or turning into a new special.</summary>
    public bool isTweening { get; private set; }

    /// <summary>The world x; the largest float once the sprite is gone.</summary>
    public float x => IsAlive ? trans.Position.X : float.MaxValue;

    /// <summary>The world y; the largest float once the sprite is gone.</summary>
    public float y => IsAlive ? trans.Position.Y : float.MaxValue;

    /// <summary>The local z; the largest float once the sprite is gone.</summary>
    public float localZ => IsAlive ? trans.LocalPosition.Z : float.MaxValue;

    private static BlockCommonResourceInspector Looks => BlockCommonResourceInspector.Instance;
    private static ThreeMatchModel Model => ThreeMatchModel.Instance;
    private static GameConfig Config => GameConfig.Instance;

    private bool isSole => eSpecialBlock is > TRELL_SOLE_MIN and < TRELL_SOLE_MAX;
    private bool isCountBomb => eSpecialBlock is > COUNT_BOMB_MIN and < COUNT_BOMB_MAX;
    private bool isTimeBlock => eSpecialBlock is > TIMEATTACK_TIME_BLOCK_MIN and < TIMEATTACK_TIME_BLOCK_MAX;
    private bool hasBacking => eSpecialBlock.IsLineOrBomb() || isSole || isTimeBlock;

    /// <summary>Shows a record: its colour, special kind and layers, on its cell.</summary>
    public void SetInfo(BlockInfo blockInfo_)
    {
        Reset();
        HideAllChild();
        blockInfo = blockInfo_;
        index = blockInfo_.index;
        SetCoordinate(blockInfo_.row, blockInfo_.column, bFall_: false);
        SetSpecialBlock(blockInfo_.eBlock, blockInfo_.eSpecialBlock, bPlayAni_: true);
        SetLocalPosition(OVUtility.GetVector3ByCoordnate(row, column, GameDepthZ.GetBlockDepth(blockInfo_)));

        for (var i = 0; i < blockInfo_.listObstacleBlock.Count; i++)
        {
            AddObstacle(blockInfo_.listObstacleBlock[i].eObstacleBlock)
                ?.SetObstacleValue(blockInfo_.obstacleValueList?.ElementAtOrDefault(i));
        }
    }

    /// <summary>Makes it a blank, unbound block at rest. Its layers stay until <see cref="HideAllChild"/>.</summary>
    public void Reset()
    {
        index = row = column = -1;
        _bNowExplode = false;
        delegateCompleteFallSelf = null;
        StopAllRoutines();
        ExecuteObserver<BlockSprite>.Instance.Detach(this);

        trans.LocalScale = Vector3.One;
        _cuttable.Enabled = false;
        aniBlock.Enabled = true;
        aniBlock.Play(RestState);
        spriteRendererBlock.Color = Color.White;
        spriteRendererSpecialBg.Sprite = Looks.empty;

        foreach (var part in (ReadOnlySpan<SceneObject>)[transObstacleParent, goBlock, goBlockNormal])
            part.SetActive(true);
        foreach (var part in (ReadOnlySpan<SceneObject>)[goSpecial, goTrellSole, goCountBomb, goPharaoh])
            part.SetActive(false);
        _goRainbowAura.SetActive(false);
        animatorShiny.Object.SetActive(false);
        spriteRendererBlockHint.Object.SetActive(false);
    }

    /// <summary>Tells the sprite and its layers their cell, without moving them.</summary>
    public void SetCoordinate(int nRow_, int nColumn_, bool bFall_ = false)
    {
        (row, column) = (nRow_, nColumn_);
        foreach (var layer in _listObstacleUse)
            layer.SetCoordinate(nRow_, nColumn_, bFall_);
    }

    /// <summary>Shows only the face of a colour and special kind, as a loose copy of a block needs.</summary>
    public void SetSprite(E_Block eBlock_, E_SpecialBlock eSpecialBlock_)
    {
        (eBlock, eSpecialBlock) = (eBlock_, eSpecialBlock_);
        SetDefaultSprite();
    }

    /// <summary>Puts the everyday face back.</summary>
    public void SetDefaultSprite()
    {
        spriteRendererBlockHint.Object.SetActive(false);
        spriteRendererBlock.Sprite = Looks.GetSprite(eBlock, eSpecialBlock);
    }

    /// <summary>Shows a colour with all that its special kind wears.</summary>
    /// <param name="bPlayAni_">Also start the special's idle animation.</param>
    public void SetSpecialBlock(E_Block eBlock_, E_SpecialBlock eSpecialBlock_, bool bPlayAni_ = true)
    {
        SetSprite(eBlock_, eSpecialBlock_);
        if (!eBlock.IsColorOrColorBomb())
            return;

        ShowSpecialParts();
        if (!bPlayAni_)
            return;

        _strSpecialAni = GetSpecialAniName() ?? _strSpecialAni;
        PlaySpecialAni();
    }

    /// <summary>Redraws the sprite as another block, with that one layer or none. The layer gets no settings.</summary>
    public void Renewal(
        E_Block eBlock_,
        E_SpecialBlock eSpecialBlock_,
        E_ObstacleBlock eObstacleBlock_ = E_ObstacleBlock.NONE_OBSTACLE
    )
    {
        goBlock.SetActive(true);
        PlayBlock(RestState);
        SetSpecialBlock(eBlock_, eSpecialBlock_, bPlayAni_: true);
        HideAllChild();
        if (eObstacleBlock_ != E_ObstacleBlock.NONE_OBSTACLE)
            AddObstacle(eObstacleBlock_);
        RefreshPositionZ();
    }

    /// <summary>Redraws it in another colour, with the same special kind and no layer.</summary>
    public void Renewal(E_Block eBlock_) => Renewal(eBlock_, eSpecialBlock);

    /// <summary>Redraws it as that obstacle alone.</summary>
    public void Renewal(E_ObstacleBlock eObstacleBlock_) => Renewal(E_Block.OBSTACLE, NONE_SPECIAL, eObstacleBlock_);

    /// <summary>The prefix and the colour's word; empty without a plain colour.</summary>
    public string GetRandomBoxAniName(string strPrefix_) => eBlock.Word() is { } word ? strPrefix_ + word : "";

    // Hiding ends its routines, so whatever it was busy with would never be reported as done.
    protected override void OnDisable() => ResetTweenState();

    private void ShowSpecialParts()
    {
        goSpecial.SetActive(eSpecialBlock.IsLineOrBomb());
        goTrellSole.SetActive(isSole);
        goCountBomb.SetActive(isCountBomb);
        goSpecialBg.SetActive(hasBacking);
        goPharaoh.SetActive(false);
        goBlockNormal.SetActive(true);
        _goRainbowAura.SetActive(eSpecialBlock == SPECIAL_5);

        var (art, color) = (Looks.block, (int)eBlock);
        var (backings, icons) = eSpecialBlock switch
        {
            SPECIAL_4_HORIZONTAL => (art.arrSpecialBlockBg, art.arrSpecial4HorizontalBlockSprite),
            SPECIAL_4_VERTICAL => (art.arrSpecialBlockBg, art.arrSpecial4VerticalBlockSprite),
            SPECIAL_BOMB => (art.arrSpecialBombBlockBg, art.arrSpecialBombBlockSprite),
            _ => (isSole ? art.arrTrellSoleBgSprite : [], []),
        };
        spriteRendererSpecialBg.Sprite = backings.ElementAtOrDefault(color) ?? Looks.empty;
        spriteRendererSpecialIcon.Sprite = icons.ElementAtOrDefault(color);
        if (!isSole)
            return;

        var isFire = eSpecialBlock >= TRELL_SOLE_FIRE1;
        goTrellFootFire.SetActive(isFire);
        spriteRendererTrellSoleCount.Sprite = isFire
            ? art.arrTrellGroneSoleTextSprite.ElementAtOrDefault(eSpecialBlock - TRELL_SOLE_FIRE1)
            : art.arrTrellSoleTextSprite.ElementAtOrDefault(eSpecialBlock - TRELL_SOLE1);
    }

    private string? GetSpecialAniName() =>
        eSpecialBlock switch
        {
            SPECIAL_4_VERTICAL => "ani_tindle_length",
            SPECIAL_BOMB => "ani_tindle_bomb",
            SPECIAL_5 => "ani_tindle_nubb",
            SPECIAL_PHARAOH => "BlockPharaoh_generate",
            COUNT_BOMB => BlockSpriteCountBomb.IdleState,
            RANDOM_BOX => GetRandomBoxAniName("block_randombox_idle_"),
            _ => hasBacking ? "ani_tindle_width" : null,
        };

    private void PlaySpecialAni()
    {
        if (_strSpecialAni == "")
            return;

        if (hasBacking || eSpecialBlock == SPECIAL_5)
            PlayBlock(_strSpecialAni);
        else if (isCountBomb)
            AnimationPlayer.PlayAnimator(aniCountBomb, _strSpecialAni);
        else if (eSpecialBlock == SPECIAL_PHARAOH)
            ShowPharaoh();
    }

    private void ShowPharaoh()
    {
        goPharaoh.SetActive(true);
        goBlockNormal.SetActive(false);
        spriteRendererPharaoh.Sprite = Looks.block.arrBlockVemmTime.ElementAtOrDefault((int)eBlock);
        spriteRendererPharaohOutline.Sprite = Looks.block.arrBlockVemmTimeOutline.ElementAtOrDefault((int)eBlock);
        AnimationPlayer.PlayAnimator(aniPharaoh, _strSpecialAni);
    }
}
