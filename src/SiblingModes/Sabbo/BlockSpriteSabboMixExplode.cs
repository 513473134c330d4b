/*
 * Lights up or breaks according to the beams that reach it. SetEffectByCorrectState reads the
 * inputs after a trace and, when red and blue are both there, moves the state from NONE to
 * NOW_EXPLODE and starts two things side by side. BreakRoutine empties the cell after 0.5 seconds
 * and sets EXPLODED, while the 0.75 second broken clip ends in OnBroken, which releases the
 * sprite. The preview flag turns breaking off and lets beams through instead; SetInfo resets all
 * of this.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>A rune stone that lets beams pass only in the preview, and breaks when a red and a blue beam meet in it.</summary>
public sealed class BlockSpriteSabboMixExplode : BlockSpriteSabboObjectBase
{
    public const string OffState = "block_laserstone_off";
    public const string BrokenState = "block_laserstone_broken";
    /// <summary>
    /// Must stay shorter than the 0.75 seconds of the broken clip, so that the cell is free about
    /// 0.25 seconds before OnBroken releases the sprite.
    /// </summary>
    private const float BreakDelaySeconds = 0.5f;

    private const string Left = "HalfLeft";
    private const string Right = "HalfRight";

    private static readonly StateMachine states = StateMachine.Of(
        Clip.Still(OffState).Hide(Left).Hide(Right).Swap(ObstacleLook.Body, (0, SpriteName.Sabbo.laserstone_off)),
        Glowing("block_laserstone_red_on", SpriteName.Sabbo.laserstone_red),
        Glowing("block_laserstone_blue_on", SpriteName.Sabbo.laserstone_blue),
        Clip.Once(BrokenState, 0.75)
            .Swap(ObstacleLook.Body, (0, SpriteName.Sabbo.laserstone_broken))
            .Shake(ObstacleLook.Body, Channel.Angle, 6, cycles: 4)
            .Hide(ObstacleLook.Body, from: 0.45)
            .Show(Left, from: 0.45)
            .Show(Right, from: 0.45)
            .Move(Left, (0.45, 0, 0), (0.75, -22, -30, Ease.InQuad))
            .Move(Right, (0.45, 0, 0), (0.75, 22, -30, Ease.InQuad))
            .Turn(Left, (0.45, 0), (0.75, 40))
            .Turn(Right, (0.45, 0), (0.75, -40))
            .Alpha(Left, (0.6, 1), (0.75, 0))
            .Alpha(Right, (0.6, 1), (0.75, 0))
            .Emit(Debris, 0.45)
    );

    private string _strPrevAni = "";
    private E_State _eState;
    /// <summary>
    /// The block sprite this stone sits on. It is kept here because BreakRoutine takes it out of
    /// the view's grid before OnBroken has to release it.
    /// </summary>
    private BlockSprite? _blockSpriteParent;
    private bool _bPreview;

    public enum E_State
    {
        NONE = 0,
        NOW_EXPLODE = 1,
        EXPLODED = 2,
    }

    /// <summary>
    /// True only from the meeting of the beams until BreakRoutine has emptied the cell.
    /// </summary>
    public bool isNowExplode => _eState == E_State.NOW_EXPLODE;

    public E_State state => _eState;

    public override void SetData(BlockSprite blockSprite_)
    {
        base.SetData(blockSprite_);
        _blockSpriteParent = blockSprite_;
    }

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockSabboResourceInspector.Instance.SABBO_MIX_EXPLODE.aniObstacle, eObstacleBlock_);
        (_eState, _strPrevAni, _bPreview) = (E_State.NONE, "", false);
        SetAngles(E_ObstacleBlock.SABBO_MIX_EXPLODE_MIN, [E_ObstacleBlock.SABBO_MIX_EXPLODE], eObstacleBlock_);
        Play(OffState);
    }

    public override void SetPreviewCorrectState() => _bPreview = true;

    public override void SetInitState() => _bPreview = false;

    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.ON_THE_LASER);

    public override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        if (_bPreview)
        {
            // In the preview each beam leaves straight on in its own colour, unless
            // bSameLaserColor is set, which sends nothing.
            for (int i = 0; i < _listInput.Count && !bSameLaserColor; i++)
            {
                var input = _listInput[i];
                GetLaserOutputInfoAndAddInputNextReflector(
                    StraightOn(input),
                    input.eLaserColor,
                    laserIndex,
                    laserSequence
                );
            }
            return true;
        }
        // Outside the preview no beam is passed on. The answer depends on the newest input alone:
        // false if it is purple, true for another colour or no input.
        return _listInput.Count == 0 || _listInput[^1].eLaserColor != E_LaserColor.PURPLE;
    }

    public override void SetEffectByCorrectState()
    {
        // Once breaking has begun, later traces must not start a second routine or replace the
        // broken clip. In the preview the stone keeps its look.
        if (_eState != E_State.NONE || _bPreview)
            return;

        // The order and number of beams do not matter, only whether each colour is present. A
        // purple beam counts as neither, so purple alone shows the off state.
        bool red = _listInput.Exists(input => input.eLaserColor == E_LaserColor.RED);
        bool blue = _listInput.Exists(input => input.eLaserColor == E_LaserColor.BLUE);
        string name = (red, blue) switch
        {
            (true, true) => BrokenState,
            (true, false) => "block_laserstone_red_on",
            (false, true) => "block_laserstone_blue_on",
            _ => OffState,
        };
        _strPrevAni = name;
        if (name != BrokenState)
        {
            Play(name);
            return;
        }

        // Set before the routine and the clip start, so that another call finds the state changed
        // and returns early.
        _eState = E_State.NOW_EXPLODE;
        StartRoutine(BreakRoutine());
        Play(BrokenState, OnBroken);
    }

    public override void ShowSuccessOutline() { }

    /// <summary>The stone is gone: its block sprite goes with it.</summary>
    public void OnBroken()
    {
        // Runs before the sprite check, so it happens even when the parent is already gone.
        OnResolveAll();
        if (_blockSpriteParent is not { } sprite || !sprite.Exists())
            return;
        sprite.Reset();
        sprite.HideAllChild();
        View.HideAndReleaseBlockSprite(sprite);
    }

    internal static Animator BuildLook(SceneObject parent)
    {
        var look = ObstacleLook.Build(
            parent,
            states,
            SpriteName.Sabbo.laserstone_off,
            Pieces(7, SpriteName.Sabbo.laserstone_chip)
        );
        // The halves must carry the names the clips address, and they start inactive so that they
        // stay unseen until the broken clip shows them.
        look.Object.SpriteChild(Left, SpriteName.Sabbo.laserstone_half_left, z: -0.1f).Object.SetActive(false);
        look.Object.SpriteChild(Right, SpriteName.Sabbo.laserstone_half_right, z: -0.1f).Object.SetActive(false);
        return look;
    }

    protected override void OrvelOnDestroy()
    {
        // Dropping the reference makes an OnBroken that arrives later stop before it touches the
        // sprite.
        _blockSpriteParent = null;
        base.OrvelOnDestroy();
    }

    private static Clip Glowing(string state, string sprite) =>
        Clip.Loop(state, 0.9)
            .Hide(Left)
            .Hide(Right)
            .Swap(ObstacleLook.Body, (0, sprite))
            .Scale(ObstacleLook.Body, (0, 1), (0.45, 1.05), (0.9, 1));

    /// <summary>The cell is emptied before the stone has finished breaking, so that blocks may fall into it.</summary>
    private IEnumerator BreakRoutine()
    {
        yield return Wait.Seconds(BreakDelaySeconds);
        // The model may hold no block at this cell, in which case only the view is cleared.
        if (Model.GetBlockInfo(coordinate) is { } block)
            block.Reset();
        // Clears the grid entry but does not release the sprite, whose broken clip is still
        // playing; OnBroken does that through its own reference.
        View.SetBlockSprite(coordinate.row, coordinate.column, null);
        _eState = E_State.EXPLODED;
    }
}
