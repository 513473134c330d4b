/*
 * Implements the laser puzzle's orbs, which send each beam on in their own colour, and a pillar.
 * The base class keeps the colour, passes beams on and redraws; its subclasses only decide the
 * colour, the locked orb from its block code and the unfixed one from a cycle read out of the
 * obstacle values. SetInfo has to run first, as it picks the inspector, copies the look and clears
 * the colours; the unfixed orb then needs SetObstacleValue to fill its cycle. Changing a colour
 * does not redraw it: SetEffectByCorrectState does that through ShowColor.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>An orb that lets every beam through straight on, in the orb's own colour.</summary>
public abstract class BlockSpriteSabboChangeColorBase : BlockSpriteSabboObjectBase
{
    public const string KEY_RED_SEQUENCE = "redSequence";
    public const string KEY_BLUE_SEQUENCE = "blueSequence";
    public const string KEY_PURPLE_SEQUENCE = "purpleSequence";
    /// <summary>
    /// The default for a colour without a place; being negative, it is skipped by the cycle.
    /// </summary>
    public const int VALUE_SEQUENCE = -1;
    public const string KEY_CORRECT_COLOR = "correctColor";
    /// <summary>
    /// The default correct colour, compared with E_LaserColor as a number: 0 is red, as in Colors.
    /// </summary>
    public const int VALUE_CORRECT_COLOR = 0;

    private const string Orb = "Orb";
    private const string Core = "Core";
    /// <summary>
    /// Indexed by E_LaserColor, so the order must follow that enum.
    /// </summary>
    private static readonly string[] Colors = ["red", "blue", "purple"];

    /// <summary>
    /// One machine shared by all orbs. ShowColor puts the names of the active clips together from a
    /// prefix and a colour, so a name changed here has to change there too.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of([
        Clip.Loop("block_orb_laserchange_idle_fix", 2.4).Wave(Orb, Channel.Scale, 0.03),
        Clip.Loop("block_orb_laserchange_idle_unfix", 2.4).Wave(Orb, Channel.Scale, 0.03).Spin(Core, 360),
        .. Colors.SelectMany(color =>
            (Clip[])
                [
                    Changing($"block_orb_laserchange_active_fix_{color}"),
                    Changing($"block_orb_laserchange_active_unfix_{color}").Spin(Core, 180),
                ]
        ),
        Clip.Once("block_orb_laserchange_fix_end", 0.5).Scale(Orb, (0, 1), (0.15, 1.25), (0.5, 1)),
        Clip.Once("block_orb_laserchange_unfix_end", 0.5).Scale(Orb, (0, 1), (0.15, 1.25), (0.5, 1)),
    ]);

    protected BlockSpriteRendererBindingItem _bindingItem = null!;
    protected BlockResourceInspectorItemSabboChangeColorBase _inspector = null!;
    /// <summary>
    /// The colour last drawn, which ShowColor compares with the current one to see whether to
    /// redraw.
    /// </summary>
    protected E_LaserColor _eLaserColorPrev = E_LaserColor.NONE;
    protected E_LaserColor _eLaserColor = E_LaserColor.NONE;

    public E_LaserColor laserColor => _eLaserColor;

    /// <summary>
    /// The subclass must have set _inspector and then passes its template here. Both colours go
    /// back to NONE so that a reused orb draws its next colour afresh, which also means that a
    /// subclass can set its colour only after this call.
    /// </summary>
    public override void SetInfo(Template<Animator> template_, E_ObstacleBlock eObstacleBlock_)
    {
        base.SetInfo(template_, eObstacleBlock_);
        _bindingItem = _aniObstacle.Get<BlockSpriteRendererBindingItem>()!;
        (_eLaserColorPrev, _eLaserColor, _nPreviewAngleIndex, _nCurrentAngleIndex) = (
            E_LaserColor.NONE,
            E_LaserColor.NONE,
            0,
            0
        );
    }

    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.ON_THE_LASER);

    /// <summary>
    /// Each input yields one output straight on, in the orb's colour and not the beam's, so two
    /// inputs give two outputs. With bSameLaserColor set the loop never starts and nothing is sent,
    /// yet the result is still true.
    /// </summary>
    public override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        for (int i = 0; i < _listInput.Count && !bSameLaserColor; i++)
            GetLaserOutputInfoAndAddInputNextReflector(
                StraightOn(_listInput[i]),
                _eLaserColor,
                laserIndex,
                laserSequence
            );
        return true;
    }

    /// <summary>Shows its colour, brighter when a beam it sent is taken on.</summary>
    protected void ShowColor(string active, string idle, E_LaserColor? next)
    {
        bool isCorrectShine = _listOutput.Exists(output => output.isCorrectShine);
        // NONE has to be caught before Colors is indexed. Red on a locked orb gives
        // "block_orb_laserchange_active_fix_red".
        string state = _eLaserColor == E_LaserColor.NONE ? idle : $"{active}_{Colors[(int)_eLaserColor]}";
        // Leaving here keeps the active clip from starting over while the colour stays the same.
        if (_eLaserColor == _eLaserColorPrev)
            return;

        _eLaserColorPrev = _eLaserColor;
        _bindingItem.spriteRenderer[0].Sprite =
            _inspector.GetCurrentColorSprite(_eLaserColor, isCorrectShine) ?? Sprite.Named("sabbo/orb_off");
        // The locked orb passes null, so its core renderer is left alone.
        if (next is { } nextColor)
            _bindingItem.spriteRenderer[1].Sprite = _inspector.GetNextColorSprite(nextColor);
        // The active clip runs once and then hands over to the idle loop.
        Play(state, () => Play(idle));
    }

    internal static Animator BuildUnfixedLook(SceneObject parent) => BuildLook(parent, "sabbo/orb_frame_unfixed");

    internal static Animator BuildLockedLook(SceneObject parent) => BuildLook(parent, "sabbo/orb_frame_locked");

    /// <summary>Renderers: 0 colour, 1 next colour's core; over its cradle.</summary>
    private static Animator BuildLook(SceneObject parent, string frame)
    {
        // The clips find their targets by the child names Orb and Core, and ShowColor finds the
        // renderers by their place in the array, so neither may change alone.
        var look = parent.Child("Look");
        look.SpriteChild("Frame", frame, z: 0.1f);
        var orb = look.SpriteChild(Orb, "sabbo/orb_off");
        var core = look.SpriteChild(Core, null, z: -0.1f);
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [orb, core] });
        return look.Add(new Animator(states));
    }

    /// <summary>
    /// The flash shared by the active clips: the orb grows from 0.8 to 1.15 while it fades in over
    /// 0.2 s, then settles at 1 by 0.4 s.
    /// </summary>
    private static Clip Changing(string name) =>
        Clip.Once(name, 0.4).Scale(Orb, (0, 0.8), (0.2, 1.15, Ease.OutQuad), (0.4, 1)).Alpha(Orb, (0, 0.5), (0.2, 1));
}

/// <summary>A colour that the orb takes, and its place in the orb's cycle; a negative place keeps it out.</summary>
public readonly record struct SabboChangeColorSequence(E_LaserColor eLaserColor, int sequence);

/// <summary>An orb whose colour moves on through its cycle with every hit.</summary>
public sealed class BlockSpriteSabboChangeColorUnfixed : BlockSpriteSabboChangeColorBase
{
    /// <summary>
    /// Sorted by sequence; empty until SetObstacleValue has found at least one colour with a place.
    /// </summary>
    private SabboChangeColorSequence[] _arrChangeColorSequene = [];
    /// <summary>
    /// An index into the sorted array, not a sequence number; -1 means that no cycle is loaded.
    /// </summary>
    private int _nCurrentIndex = -1;
    private E_LaserColor _eLaserColorNext = E_LaserColor.NONE;
    private int _nCorrectColor;

    public E_LaserColor nextColor => _eLaserColorNext;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        // Set before the call below, which reads the template from it. That call resets the
        // colours, and the line after it drops the cycle of an earlier use.
        _inspector = BlockSabboResourceInspector.Instance.SABBO_CHANGE_COLOR_UNFIXED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
        (_nCurrentIndex, _eLaserColorNext, _arrChangeColorSequene) = (-1, E_LaserColor.NONE, []);
    }

    public override void SetObstacleValue(ObstacleValueList? obstacleValueList_)
    {
        int red = GetObstacleValue(obstacleValueList_, KEY_RED_SEQUENCE, VALUE_SEQUENCE);
        int blue = GetObstacleValue(obstacleValueList_, KEY_BLUE_SEQUENCE, VALUE_SEQUENCE);
        int purple = GetObstacleValue(obstacleValueList_, KEY_PURPLE_SEQUENCE, VALUE_SEQUENCE);
        _nCorrectColor = GetObstacleValue(obstacleValueList_, KEY_CORRECT_COLOR, VALUE_CORRECT_COLOR);
        // Without any colour in the cycle the array stays empty after SetInfo, and the colour
        // methods below then change nothing.
        if (red < 0 && blue < 0 && purple < 0)
        {
            OVDebug.LogError("sequence가 모두 음수입니다. 맵툴에서 sequence를 다시 설정해주세요");
            return;
        }

        // Red 2, blue 0 and purple 1 become blue, purple, red. OrderBy is stable, so equal places
        // keep the order red, blue, purple.
        _arrChangeColorSequene =
        [
            .. new SabboChangeColorSequence[]
            {
                new(E_LaserColor.RED, red),
                new(E_LaserColor.BLUE, blue),
                new(E_LaserColor.PURPLE, purple),
            }.OrderBy(entry => entry.sequence),
        ];
        SetAngles(SABBO_CHANGE_COLOR_UNFIXED_MIN, [SABBO_CHANGE_COLOR_UNFIXED], eObstacleBlock);
        _nCurrentIndex = 0;
        SetCurrentAndNextColor();
    }

    /// <summary>
    /// Counts only colours with a place: red 0, blue 1 and purple -1 give 2.
    /// </summary>
    public override int turnCount => _arrChangeColorSequene.Count(entry => entry.sequence >= 0);

    /// <summary>
    /// Counts the hits needed to reach the correct colour, walking on a local index so that the orb
    /// itself does not move. In the cycle blue, purple, red, standing on blue with red correct, it
    /// returns 2. The result is also 0 when the walk never meets that colour or the cycle is empty.
    /// </summary>
    public override int TurnsToCorrect()
    {
        int index = _nCurrentIndex;
        for (int turns = 0; turns <= _arrChangeColorSequene.Length; turns++, index = NextSequenceIndex(index))
        {
            if (
                index >= 0
                && index < _arrChangeColorSequene.Length
                && (int)_arrChangeColorSequene[index].eLaserColor == _nCorrectColor
            )
                return turns;
        }
        return 0;
    }

    /// <summary>The next entry with a place in the cycle, after the one at <paramref name="i"/>.</summary>
    public int NextSequenceIndex(int i)
    {
        // Guards the loop below, which would read an empty array or never end if no entry had a
        // place.
        if (_arrChangeColorSequene.Length == 0 || _arrChangeColorSequene.All(entry => entry.sequence < 0))
            return i;
        // Past the end, or from a negative index, it starts at 0 again, then steps over entries
        // without a place. With sorted places -1, 0, 1, index 2 wraps to 0, which is skipped, and
        // ends at 1. A lone colour leads back to itself.
        do i = i + 1 >= _arrChangeColorSequene.Length || i < 0 ? 0 : i + 1;
        while (_arrChangeColorSequene[i].sequence < 0);
        return i;
    }

    public void SetCurrentAndNextColor()
    {
        // An index outside the array, such as the -1 before values are set, leaves both colours as
        // they are.
        if (_nCurrentIndex < 0 || _nCurrentIndex >= _arrChangeColorSequene.Length)
            return;
        _eLaserColor = _arrChangeColorSequene[_nCurrentIndex].eLaserColor;
        _eLaserColorNext = _arrChangeColorSequene[NextSequenceIndex(_nCurrentIndex)].eLaserColor;
    }

    /// <summary>
    /// Jumps straight to the correct colour without counting turns. The preview angle index goes to
    /// 0, the place to which SetInitState will return.
    /// </summary>
    public override void SetPreviewCorrectState()
    {
        int index = Array.FindIndex(_arrChangeColorSequene, entry => (int)entry.eLaserColor == _nCorrectColor);
        if (index < 0)
            return;
        _nPreviewAngleIndex = 0;
        _nCurrentIndex = index;
        SetCurrentAndNextColor();
    }

    public override void SetInitState()
    {
        // The preview angle index serves here as an index into the colour cycle.
        _nCurrentIndex = _nPreviewAngleIndex;
        SetCurrentAndNextColor();
    }

    /// <summary>A hit during play moves the colour on.</summary>
    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        if (IsPlaying)
            SetLaserColor();
    }

    /// <summary>
    /// Moves the colour on in the data only; the picture follows with the next
    /// SetEffectByCorrectState.
    /// </summary>
    public void SetLaserColor()
    {
        _nCurrentIndex = NextSequenceIndex(_nCurrentIndex);
        SetCurrentAndNextColor();
    }

    public override void SetEffectByCorrectState() =>
        ShowColor("block_orb_laserchange_active_unfix", "block_orb_laserchange_idle_unfix", _eLaserColorNext);

    public override void ShowSuccessOutline() => ShowSuccessEffect("block_orb_laserchange_unfix_end");
}

/// <summary>An orb of one colour for good.</summary>
public sealed class BlockSpriteSabboChangeColorLocked : BlockSpriteSabboChangeColorBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        _inspector = BlockSabboResourceInspector.Instance.SABBO_CHANGE_COLOR_LOCKED;
        SetInfo(_inspector.aniObstacle, eObstacleBlock_);
        // Comes after SetInfo, which has just set the colour to NONE. The subtraction needs the
        // locked codes in the order of E_LaserColor: the code one above red gives 1, blue. A code
        // outside the range keeps NONE.
        if (eObstacleBlock_ is >= SABBO_CHANGE_COLOR_LOCKED_RED and <= SABBO_CHANGE_COLOR_LOCKED_PURPLE)
            _eLaserColor = (E_LaserColor)(eObstacleBlock_ - SABBO_CHANGE_COLOR_LOCKED_RED);
        SetAngles(
            SABBO_CHANGE_COLOR_LOCKED_MIN,
            [SABBO_CHANGE_COLOR_LOCKED_RED, SABBO_CHANGE_COLOR_LOCKED_BLUE, SABBO_CHANGE_COLOR_LOCKED_PURPLE],
            eObstacleBlock_
        );
    }

    public override void SetEffectByCorrectState() =>
        ShowColor("block_orb_laserchange_active_fix", "block_orb_laserchange_idle_fix", next: null);

    public override void ShowSuccessOutline() => ShowSuccessEffect("block_orb_laserchange_fix_end");
}

/// <summary>The orb that the factory never makes: a hit does nothing.</summary>
public sealed class BlockSpriteSabboChangeColor : BlockSpriteSabboObjectBase
{
    /// <summary>
    /// Aliases of the base orb's keys, so both names lead to the same obstacle values.
    /// </summary>
    public const string KEY_RED_SEQUENCE = BlockSpriteSabboChangeColorBase.KEY_RED_SEQUENCE;
    public const string KEY_BLUE_SEQUENCE = BlockSpriteSabboChangeColorBase.KEY_BLUE_SEQUENCE;
    public const string KEY_PURPLE_SEQUENCE = BlockSpriteSabboChangeColorBase.KEY_PURPLE_SEQUENCE;

    public override void Resolve(E_ObstacleBlock eObstacleBlock_) { }
}

/// <summary>A pillar that stops every beam during play, and that nothing breaks.</summary>
public sealed class BlockSpriteSabboObstruct : BlockSpriteSabboObjectBase
{
    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        // No template is passed on here, so the code is stored directly, and the pillar is a plain
        // sprite without an animator.
        eObstacleBlock = eObstacleBlock_;
        SetReflectorDepth(E_Depth.UNDER_THE_LASER);
        SetSprite(eObstacleBlock_, BlockSabboResourceInspector.Instance.SABBO_OBSTRUCT.sprite);
    }

    /// <summary>
    /// Unlike the orbs, which lie on the laser, the pillar stays under it.
    /// </summary>
    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.UNDER_THE_LASER);

    public override void SetEffectByCorrectState() { }

    public override void ShowSuccessOutline() { }

    public override void Resolve(E_ObstacleBlock eObstacleBlock_) { }
}
