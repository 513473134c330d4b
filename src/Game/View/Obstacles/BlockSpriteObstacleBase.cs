namespace OrvelSoft;

/// <summary>
/// One obstacle layer on a <see cref="BlockSprite"/>: how its kind looks, how it takes a hit, and what it does after a
/// turn. Layers are pooled by kind, so <see cref="SetInfo(E_ObstacleBlock)"/> must undo whatever an earlier use left.
/// </summary>
public class BlockSpriteObstacleBase : TransformBehaviour
{
    protected SpriteRenderer? _spriteRenderer;

    /// <summary>Made by <see cref="SetInfo(Template{Animator}, E_ObstacleBlock)"/>.</summary>
    protected Animator _aniObstacle = null!;

    private Action<bool>? _delegateEndAnimation;
    private Routine? _routineFollowUp;
    private bool _isBreaking;

    /// <summary>The present code. For a kind with levels, its distance from the lower bound is the hits left.</summary>
    public E_ObstacleBlock eObstacleBlock { get; protected set; }

    /// <summary>The kind's exclusive lower bound. With the upper one it is the layer's key in the pool.</summary>
    public E_ObstacleBlock eObstacleBlockMin { get; private set; }

    public E_ObstacleBlock eObstacleBlockMax { get; private set; }

    /// <summary>The cell of the sprite that carries it.</summary>
    public Coordinate coordinate { get; private set; }

    /// <summary>The sprite that carries it, or last did.</summary>
    public BlockSprite blockSpriteParent { get; private set; } = null!;

    protected static BlockCommonResourceInspector Looks => BlockCommonResourceInspector.Instance;
    protected static ThreeMatchModel Model => ThreeMatchModel.Instance;
    protected static SceneBehaviour Scene => Container.Instance.currentScene;
    protected static GameViewBase View => Scene.currentView;

    /// <summary>The renderers that the animator's template lists for the layer to re-dress.</summary>
    protected SpriteRenderer[] renderers => _aniObstacle.Get<BlockSpriteRendererBindingItem>()!.spriteRenderer;

    /// <summary>Whether the code says that the last hit used the layer up.</summary>
    protected bool isUsedUp => eObstacleBlock == E_ObstacleBlock.NONE_OBSTACLE || eObstacleBlock == eObstacleBlockMin;

    /// <summary>A cell's setting, or the default if the cell has no settings or not that one.</summary>
    public static int GetObstacleValue(ObstacleValueList? obstacleValueList_, string strKey_, int nDefault_) =>
        obstacleValueList_?.GetValue(strKey_) is { } value and not ObstacleValueList.MISSING ? value : nDefault_;

    public void SetMinMax(E_ObstacleBlock eMin_, E_ObstacleBlock eMax_) =>
        (eObstacleBlockMin, eObstacleBlockMax) = (eMin_, eMax_);

    /// <summary>Tells the layer who carries it. This comes before <see cref="SetInfo(E_ObstacleBlock)"/>.</summary>
    public virtual void SetData(BlockSprite blockSprite_) => blockSpriteParent = blockSprite_;

    /// <summary>Stores the code and shows a still picture.</summary>
    public virtual void SetSprite(E_ObstacleBlock eObstacleBlock_, Sprite? sprite_)
    {
        eObstacleBlock = eObstacleBlock_;
        (_spriteRenderer ??= Object.Add<SpriteRenderer>()).Sprite = sprite_;
    }

    /// <summary>Takes the layout's settings for this layer; null if it has none.</summary>
    public virtual void SetObstacleValue(ObstacleValueList? obstacleValueList_) { }

    public virtual void SetCoordinate(int nRow_, int nColumn_, bool bFall_) => coordinate = new(nRow_, nColumn_);

    /// <summary>Stores the code, and makes the animator unless an earlier use has.</summary>
    public virtual void SetInfo(Template<Animator> template_, E_ObstacleBlock eObstacleBlock_)
    {
        eObstacleBlock = eObstacleBlock_;
        _aniObstacle ??= template_.Copy(Object);
    }

    /// <summary>Sets the layer up when it is placed.</summary>
    public virtual void SetInfo(E_ObstacleBlock eObstacleBlock_) => eObstacleBlock = eObstacleBlock_;

    /// <summary>The layer was hit and now has this code: NONE_OBSTACLE if it is gone.</summary>
    public virtual void Resolve(E_ObstacleBlock eObstacleBlock_) => eObstacleBlock = eObstacleBlock_;

    /// <summary>A hit that empties the whole cell. The callback gets true when the sprite may go.</summary>
    public virtual void Resolve(E_ObstacleBlock eObstacleBlock_, Action<bool>? delegateEndAnimation_)
    {
        _delegateEndAnimation = delegateEndAnimation_;
        Resolve(eObstacleBlock_);
    }

    /// <summary>The end of a break: hides the layer and lets its sprite finish.</summary>
    public virtual void OnResolveAll()
    {
        Object.SetActive(false);
        ExecuteEndAnimationCallback(true);
    }

    /// <summary>The kind's rule after a turn. True if the layer takes over and calls back itself.</summary>
    public virtual bool ExecuteAfterTurn(Action onComplete_) => false;

    public void ExecuteEndAnimationCallback(bool bEnd_) => _delegateEndAnimation?.Invoke(bEnd_);

    /// <summary>Forgets its last removal, whose callback would otherwise end another block's life.</summary>
    internal void ForgetRemoval() => (_delegateEndAnimation, _isBreaking) = (null, false);

    protected static void PlaySound(string name) => OVSound.Instance.effect.Play(name);

    /// <summary>
    /// Plays a state, unless the layer is breaking. What is to follow is dropped if another state comes between, and
    /// comes at once on a hidden layer.
    /// </summary>
    protected void Play(string state, Action? followUp = null)
    {
        if (_isBreaking)
            return;

        _routineFollowUp?.Stop();
        if (followUp is null)
            _aniObstacle.Play(state);
        else if (IsShowInHierachy())
            _routineFollowUp = StartRoutine(AnimationPlayer.PlayAnimator(_aniObstacle, state, followUp));
        else
            followUp();
    }

    /// <summary>Plays a last state, which nothing interrupts, and then <see cref="OnResolveAll"/>.</summary>
    protected void Break(string state, string sound)
    {
        PlaySound(sound);
        Play(state, OnResolveAll);
        _isBreaking = IsShowInHierachy();
    }

    protected override void OrvelOnDestroy() => ForgetRemoval();
}
