namespace OrvelSoft;

/// <summary>The portal under a teleport's entry, or above its exit.</summary>
public partial class TileSpriteTeleport : TileSpriteChildBase
{
    /// <summary>How far above or below its cell's centre a portal stands.</summary>
    public const int VERTICAL_SPACE = 41;

    /// <summary>Brings the portal in front of the blocks, which vanish into it.</summary>
    private const int PortalZ = -6000;

    private Animator? _goTeleport;
    private bool _bEntryTeleport;
    private E_Direction _nDirection;

    /// <summary>The way a portal faces, which is towards its cell.</summary>
    public enum E_Direction
    {
        LEFT = 0,
        RIGHT = 1,
        TOP = 2,
        BOTTOM = 3,
    }

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        InitializeLooks();
    }

    public override void Hide()
    {
        TeleportObserver.Instance.Detach(this);
        base.Hide();
        _goTeleport?.Object.SetActive(false);
        _goTeleport?.Object.Destroy();
        _goTeleport = null;
    }

    /// <summary>Flares up as a block passes through, then idles again.</summary>
    public void PlayTeleportAni(bool bPlaySound)
    {
        if (bPlaySound)
            OVSound.Instance.effect.Play(SoundFileName.teleport);
        if (_goTeleport is null || !IsShowInHierachy())
            return;

        StopAllRoutines();
        var state = StateName(_bEntryTeleport, isActive: true, _nDirection);
        StartRoutine(AnimationPlayer.PlayAnimator(_goTeleport, state, PlayIdleAni));
    }

    public void PlayIdleAni() => _goTeleport?.Play(StateName(_bEntryTeleport, isActive: false, _nDirection));

    // An animator that was switched off starts again from its default state, which may face another way.
    protected override void OnEnable() => PlayIdleAni();

    protected virtual void InitializeLooks() =>
        OpenPortal(
            TileCommonResourceInspector.Instance.TELEPORT.GetAnimator(eTile)!,
            new(0, OVUtility.IsTeleportEntry(eTile) ? -VERTICAL_SPACE : VERTICAL_SPACE)
        );

    /// <summary>Puts up a portal at an offset from the cell's centre, facing the cell.</summary>
    protected void OpenPortal(Template<Animator> template, Coordinate offset)
    {
        _bEntryTeleport = OVUtility.IsTeleportEntry(eTile);
        _nDirection = offset switch
        {
            { row: > 0 } => E_Direction.LEFT,
            { row: < 0 } => E_Direction.RIGHT,
            { column: > 0 } => E_Direction.BOTTOM,
            _ => E_Direction.TOP,
        };
        _goTeleport = template.Copy(trans);
        _goTeleport.Object.LocalPosition = new(offset.row, offset.column, PortalZ);
        TeleportObserver.Instance.Attach(this);
        PlayIdleAni();
    }
}
