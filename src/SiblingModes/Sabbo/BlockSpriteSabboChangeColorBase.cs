/*
 * Gives its derived orbs their shared look, colour state and beam output. A derived orb sets
 * _inspector, calls the two-argument SetInfo, which clears both colour fields, and only then
 * chooses _eLaserColor. During a trace SetOutputLaserInfo sends the beams on in that colour.
 * Afterwards the derived SetEffectByCorrectState calls ShowColor, which brings the sprites and the
 * clip in line with it.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>An orb that lets every beam through straight on, in the orb's own colour.</summary>
public abstract class BlockSpriteSabboChangeColorBase : BlockSpriteSabboObjectBase
{
    public const string KEY_RED_SEQUENCE = "redSequence";
    public const string KEY_BLUE_SEQUENCE = "blueSequence";
    public const string KEY_PURPLE_SEQUENCE = "purpleSequence";
    public const int VALUE_SEQUENCE = -1;
    public const string KEY_CORRECT_COLOR = "correctColor";
    public const int VALUE_CORRECT_COLOR = 0;

    private const string Orb = "Orb";
    private const string Core = "Core";
    /// <summary>
    /// ShowColor indexes this by the numeric value of E_LaserColor, so the order must follow that
    /// enum. It must also stay above states, because static initialisers run in textual order and
    /// states reads it while it is being built.
    /// </summary>
    private static readonly string[] Colors = ["red", "blue", "purple"];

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
    /// The colour ShowColor last put on screen. Comparing it with _eLaserColor keeps the change
    /// clip from restarting while the colour stays the same.
    /// </summary>
    protected E_LaserColor _eLaserColorPrev = E_LaserColor.NONE;
    protected E_LaserColor _eLaserColor = E_LaserColor.NONE;

    public E_LaserColor laserColor => _eLaserColor;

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

    public override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        // The flag sits in the loop condition, so when it is set no beam is sent, yet the method
        // still answers true. Otherwise a blue orb with two inputs sends two blue beams, each
        // straight on from its own input.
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
        // NONE is ruled out before the lookup because Colors has entries for the three real
        // colours only. The text built here must equal a clip name in states, such as
        // block_orb_laserchange_active_fix_red.
        string state = _eLaserColor == E_LaserColor.NONE ? idle : $"{active}_{Colors[(int)_eLaserColor]}";
        if (_eLaserColor == _eLaserColorPrev)
            return;

        _eLaserColorPrev = _eLaserColor;
        _bindingItem.spriteRenderer[0].Sprite =
            _inspector.GetCurrentColorSprite(_eLaserColor, isCorrectShine) ?? Sprite.Named(SpriteName.Sabbo.orb_off);
        // A null next leaves the core renderer untouched, which is how an orb without a following
        // colour keeps an empty core.
        if (next is { } nextColor)
            _bindingItem.spriteRenderer[1].Sprite = _inspector.GetNextColorSprite(nextColor);
        // The active clip is a one-shot, so the callback hands over to the looping idle clip.
        Play(state, () => Play(idle));
    }

    internal static Animator BuildUnfixedLook(SceneObject parent) =>
        BuildLook(parent, SpriteName.Sabbo.orb_frame_unfixed);

    internal static Animator BuildLockedLook(SceneObject parent) =>
        BuildLook(parent, SpriteName.Sabbo.orb_frame_locked);

    /// <summary>Renderers: 0 colour, 1 next colour's core; over its cradle.</summary>
    private static Animator BuildLook(SceneObject parent, string frame)
    {
        var look = parent.Child("Look");
        look.SpriteChild("Frame", frame, z: 0.1f);
        var orb = look.SpriteChild(Orb, SpriteName.Sabbo.orb_off);
        var core = look.SpriteChild(Core, null, z: -0.1f);
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [orb, core] });
        return look.Add(new Animator(states));
    }

    private static Clip Changing(string name) =>
        Clip.Once(name, 0.4).Scale(Orb, (0, 0.8), (0.2, 1.15, Ease.OutQuad), (0.4, 1)).Alpha(Orb, (0, 0.5), (0.2, 1));
}
