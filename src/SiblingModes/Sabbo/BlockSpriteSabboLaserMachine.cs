/*
 * Derives a beam colour and a set of facings from the block code, then feeds beams into the trace.
 * SetInfo sorts the code into the red or the blue range and SetColor sets the colour, the angles
 * and the start clip. StartSetOutputLaserInfo later sends the beam to the next reflector along the
 * current facing. A code in neither range leaves the colour at NONE, and such a machine sends no
 * beam and plays no start clip.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>A stone bird that shoots a red or a blue beam along its facing. Every trace starts at the machines.</summary>
public sealed class BlockSpriteSabboLaserMachine : BlockSpriteSabboObjectBase
{
    private const string Body = "Body";
    private const string Outline = "Outline";

    private static readonly StateMachine states = StateMachine.Of([
        Clip.Still("idle").Hide(Outline),
        .. ((string[])["red", "blue"]).SelectMany(color =>
            (Clip[])
                [
                    Clip.Once($"block_stonebird_{color}", 0.6)
                        .Hide(Outline)
                        .Stretch(Body, (0, 0.8, 1.2), (0.2, 1.12, 0.9), (0.4, 0.96, 1.04), (0.6, 1, 1)),
                    Clip.Once($"block_stonebird_{color}_end", 0.7)
                        .Show(Outline)
                        .Alpha(Outline, (0, 0), (0.2, 1), (0.7, 0.8))
                        .Scale(Body, (0, 1), (0.2, 1.15), (0.7, 1)),
                ]
        ),
    ]);

    private E_LaserColor _eLaserColor = E_LaserColor.NONE;
    private BlockSpriteRendererBindingItem _bindingItem = null!;

    /// <summary>
    /// The facings in turning order, 45 degrees less at each step and wrapping from 0 to 315.
    /// SetColor adds each one to min + 1 to get a block code, so the third entry, 270, becomes min
    /// + 271.
    /// </summary>
    private static readonly int[] Turning = [0, 315, 270, 225, 180, 135, 90, 45];

    public E_LaserColor laserColor => _eLaserColor;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        var item = BlockSabboResourceInspector.Instance.SABBO_LASER_MACHINE;
        SetInfo(item.aniObstacle, eObstacleBlock_);
        _bindingItem = _aniObstacle.Get<BlockSpriteRendererBindingItem>()!;
        _bindingItem.spriteRenderer[0].Sprite = item.GetSprite(eObstacleBlock_);
        // Cleared first so that a code outside both ranges below does not keep the colour of an
        // earlier SetInfo.
        _eLaserColor = E_LaserColor.NONE;
        if (eObstacleBlock_ is >= SABBO_LASER_MACHINE_RED_0 and <= (SABBO_LASER_MACHINE_RED_0 + 997))
            SetColor(E_LaserColor.RED, SABBO_LASER_MACHINE_RED_MIN, eObstacleBlock_);
        else if (eObstacleBlock_ is >= SABBO_LASER_MACHINE_BLUE_0 and <= (SABBO_LASER_MACHINE_BLUE_0 + 996))
            SetColor(E_LaserColor.BLUE, SABBO_LASER_MACHINE_BLUE_MIN, eObstacleBlock_);
    }

    /// <summary>Plays its start again.</summary>
    public void ShowInitEffect()
    {
        if (_eLaserColor != E_LaserColor.NONE)
            Play(StartState);
    }

    /// <summary>The start of a trace: its beam along its facing in its colour.</summary>
    public void StartSetOutputLaserInfo(int laserIndex, int laserSequence)
    {
        // Both checks are needed: the first rules out a machine without a colour, the second one
        // without any facing to shoot along.
        if (_eLaserColor != E_LaserColor.NONE && _arrAngle.Length > 0)
            GetLaserOutputInfoAndAddInputNextReflector(GetProjectileAngle(), _eLaserColor, laserIndex, laserSequence);
    }

    public override bool SetOutputLaserInfo(int laserIndex, int laserSequence, bool bSameLaserColor)
    {
        // A machine sends its own beam whatever reached it, so bSameLaserColor is not consulted;
        // the answer is false, where the colour orbs answer true.
        StartSetOutputLaserInfo(laserIndex, laserSequence);
        return false;
    }

    /// <summary>
    /// With no input the beam can only be the machine's own, so its colour is the answer; once a
    /// beam has come in, the base method decides.
    /// </summary>
    public override E_LaserColor GetOutputLaserColor(Coordinate target, E_LaserColor eLaserColor) =>
        _listInput.Count == 0 ? _eLaserColor : base.GetOutputLaserColor(target, eLaserColor);

    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.ON_THE_LASER);

    public override void SetEffectByCorrectState() { }

    public override void ShowSuccessOutline()
    {
        // The outline renderer is built without a sprite, so it gets one here, before the end clip
        // shows it and fades it in.
        _bindingItem.spriteRenderer[1].Sprite =
            BlockSabboResourceInspector.Instance.SABBO_LASER_MACHINE.GetOutlineSprite(eObstacleBlock);
        ShowSuccessEffect(_eLaserColor == E_LaserColor.NONE ? "" : $"{StartState}_end");
    }

    /// <summary>Renderers: 0 body, 1 outline.</summary>
    internal static Animator BuildLook(SceneObject parent)
    {
        var look = parent.Child("Look");
        var outline = look.SpriteChild(Outline, null, z: 0.1f);
        var body = look.SpriteChild(Body, null);
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [body, outline] });
        return look.Add(new Animator(states));
    }

    /// <summary>
    /// Answers blue for every colour other than red, NONE included, so callers rule out NONE or set
    /// the colour first.
    /// </summary>
    private string StartState => $"block_stonebird_{(_eLaserColor == E_LaserColor.RED ? "red" : "blue")}";

    private void SetColor(E_LaserColor color, E_ObstacleBlock min, E_ObstacleBlock code)
    {
        // The colour must be set before Play, because StartState reads it to choose the clip.
        _eLaserColor = color;
        SetAngles(min, [.. Turning.Select(angle => min + 1 + angle)], code);
        Play(StartState);
    }
}
