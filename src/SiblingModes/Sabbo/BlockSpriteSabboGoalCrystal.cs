/*
 * Records whether the latest beam tested against the crystal had the right colour, and shows the
 * result. ResetLaserInfo clears the answer, IsCorrectColor stores a new one for each beam tested,
 * and SetState then turns the last one into a lit or a dark clip. ShowSuccessOutline plays the
 * closing flare once per SetInfo. The clip names are built from ColorName, so a block code outside
 * the three crystal codes plays none of them.
 */
using static OrvelSoft.E_ObstacleBlock;

namespace OrvelSoft;

/// <summary>A crystal that the goal counts once a beam of its own colour is the last to reach it in a trace.</summary>
public sealed class BlockSpriteSabboGoalCrystal : BlockSpriteSabboObjectBase
{
    private const string Body = "Body";
    private const string Glow = "Flare";

    /// <summary>
    /// Indexed by the distance of the block code from SABBO_GOAL_CRYSTAL_RED, so the order must
    /// match those codes. It must stay above states, whose initialiser reads it and would otherwise
    /// find null.
    /// </summary>
    private static readonly (string Name, int Rgb)[] Colors =
    [
        ("red", 0xFF5A5A),
        ("blue", 0x5AA0FF),
        ("purple", 0xD070FF),
    ];

    private static readonly StateMachine states = StateMachine.Of([
        Clip.Still("idle").Hide(Glow),
        .. Colors.SelectMany(color =>
            (Clip[])
                [
                    Clip.Still($"block_gemstone_{color.Name}_disable")
                        .Hide(Glow)
                        .Swap(Body, (0, $"sabbo/crystal_{color.Name}_off")),
                    Clip.Loop($"block_gemstone_{color.Name}_active", 1.6)
                        .Swap(Body, (0, $"sabbo/crystal_{color.Name}_on"))
                        .Show(Glow)
                        .Swap(Glow, (0, $"sabbo/crystal_flare_{color.Name}"))
                        .Scale(Glow, (0, 0.8), (0.8, 0.9), (1.6, 0.8))
                        .Alpha(Glow, (0, 0.35), (0.8, 0.55), (1.6, 0.35))
                        .Scale(Body, (0, 0.7), (0.15, 1.12, Ease.OutQuad), (0.35, 1)),
                    Clip.Once($"block_gemstone_{color.Name}_active_end", 0.6)
                        .Swap(Body, (0, $"sabbo/crystal_{color.Name}_on"))
                        .Show(Glow)
                        .Swap(Glow, (0, $"sabbo/crystal_flare_{color.Name}"))
                        .Scale(Glow, (0, 0.8), (0.25, 1.4, Ease.OutQuad), (0.6, 1))
                        .Alpha(Glow, (0, 0.5), (0.25, 1), (0.6, 0.6))
                        .Scale(Body, (0, 1), (0.2, 1.2), (0.6, 1)),
                ]
        ),
    ]);

    private bool _bCorrectColor;
    private bool _bShowSuccessOutline;
    /// <summary>
    /// The name of the clip SetState last chose, kept so that an unchanged result neither restarts
    /// the clip nor repeats the chime.
    /// </summary>
    private string _strAni = "";

    /// <summary>A beam of its colour was the last to reach it.</summary>
    public bool isSuccess => _bCorrectColor;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        var item = BlockSabboResourceInspector.Instance.SABBO_GOAL_CRYSTAL;
        SetInfo(item.aniObstacle, eObstacleBlock_);
        _aniObstacle.Get<BlockSpriteRendererBindingItem>()!.spriteRenderer[0].Sprite = item.GetSprite(eObstacleBlock_);
        _bCorrectColor = false;
        if (ColorName is { } name)
            Play($"block_gemstone_{name}_disable");
        _bShowSuccessOutline = false;
        _strAni = "block_gemstone_purple_disable";
    }

    /// <summary>Keeps whether the colour is its own, and answers it.</summary>
    public bool IsCorrectColor(E_LaserColor eLaserColor)
    {
        if (ColorName is null)
            return false;
        // Assigns and returns in one step, so a later beam overwrites an earlier one: a right
        // colour followed by a wrong one leaves the crystal unlit. The colour's number is compared
        // with the code's distance from red, which is 0 for a red crystal. An unknown code returns
        // above without touching the stored answer.
        return _bCorrectColor = (int)eLaserColor == eObstacleBlock - SABBO_GOAL_CRYSTAL_RED;
    }

    /// <summary>
    /// Compares two given colours and stores the result without looking at the crystal's own
    /// colour.
    /// </summary>
    public bool IsCorrectColor(E_LaserColor eLaserColor, E_LaserColor eOther) => _bCorrectColor = eLaserColor == eOther;

    public override void ResetLaserInfo()
    {
        base.ResetLaserInfo();
        // Clearing this lets a crystal that no beam reaches in the next trace go dark again.
        _bCorrectColor = false;
    }

    /// <summary>Lights up or goes dark after a trace, with a chime when it lights.</summary>
    public void SetState()
    {
        SetPositionZByCorrect();
        if (ColorName is not { } name)
            return;

        string state = $"block_gemstone_{name}_{(_bCorrectColor ? "active" : "disable")}";
        // Leaving here while the state is unchanged means the chime sounds only on the step from
        // dark to lit, not after each trace that keeps the crystal lit.
        if (state == _strAni)
            return;
        if (_bCorrectColor)
            PlaySound(SoundFileName.sabbocrystal_arrival);
        _strAni = state;
        Play(state);
    }

    public override void SetPositionZByCorrect() => SetReflectorDepth(E_Depth.UNDER_THE_LASER);

    public override void SetEffectByCorrectState() { }

    public override void ShowSuccessOutline()
    {
        if (_bShowSuccessOutline || ColorName is not { } name)
            return;
        // Set before the effect starts, so repeated calls do nothing until SetInfo clears it.
        _bShowSuccessOutline = true;
        ShowSuccessEffect($"block_gemstone_{name}_active_end");
    }

    /// <summary>Renderer 0: the crystal.</summary>
    internal static Animator BuildLook(SceneObject parent)
    {
        var look = parent.Child("Look");
        var body = look.SpriteChild(Body, null);
        // The glow starts inactive and without a sprite; the active clips show it and swap in the
        // flare of the crystal's colour.
        look.SpriteChild(Glow, null, z: 0.1f).Object.SetActive(false);
        look.Add(new BlockSpriteRendererBindingItem { spriteRenderer = [body] });
        return look.Add(new Animator(states));
    }

    private string? ColorName =>
        eObstacleBlock is >= SABBO_GOAL_CRYSTAL_RED and <= SABBO_GOAL_CRYSTAL_PURPLE
            ? Colors[eObstacleBlock - SABBO_GOAL_CRYSTAL_RED].Name
            : null;
}
