/*
 * Borrows objects from the scene, sets them above its own cover and returns them on closing.
 * Callers register targets with AddHighlightObject, then lift them with OnHighlightOfAll; the
 * HUD's goal panel has its own call, OnUpCollectMissionUI. Showing the popup starts a timer, and
 * both the timer and the Start button end in HideProcess, which returns everything before it
 * hides. OnHide then runs the action from SetData.
 */
namespace OrvelSoft;

/// <summary>Raises a round's goals above its own dark cover, until the player taps Start or its time is up.</summary>
public sealed class PopupGameHighlight : AbstractPopup
{
    private const float TargetDepth = 10000;
    private const int TargetOrder = 11;

    /// <summary>
    /// The rays make one full turn per loop, so it joins without a jump, while the glow pulses four
    /// times in the four seconds.
    /// </summary>
    private static readonly Clip glowing = Clip.Loop("glow", 4)
        .Spin("rays", -360)
        .Wave("glow", Channel.Scale, 0.12, cycles: 4);

    /// <summary>The glow behind a target.</summary>
    public Template effectBase = new("Glow", BuildGlow);

    public Button buttonStart = null!;

    private readonly List<HighlightObjectDef> _highlightObjs = [];
    private Action? _onHide;
    /// <summary>
    /// Null while the goal panel is in its own place, so it also tells whether the panel is lifted.
    /// </summary>
    private SceneObject? _prevCollectMissionUIParent;

    private static SceneObject GoalPanel => GameRoomUI.Instance.mission.collectMission.Object;

    /// <param name="onHide">Runs once, on closing.</param>
    public void SetData(Action? onHide) => _onHide = onHide;

    public void AddHighlightObject(Component component) => AddHighlightObject(component.Object, showBackEffect: true);

    /// <summary>Notes where a target stands now. It is lifted by <see cref="OnHighlightOfAll"/>.</summary>
    public void AddHighlightObject(SceneObject target, bool showBackEffect)
    {
        var backEffect = showBackEffect ? effectBase.Copy(Object) : null;
        backEffect?.SetActive(false);
        // The entry records the target's place as it is made, so a target must be added before it
        // is lifted, or its lifted place would count as its home.
        _highlightObjs.Add(new(target, backEffect));
    }

    public void OnHighlightOfAll()
    {
        // Without targets there is no sound either.
        if (_highlightObjs is [])
            return;

        _highlightObjs.ForEach(target => target.OnBorrow(Object));
        OVSound.Instance.effect.Play(SoundFileName.mission_target);
    }

    /// <summary>Puts every target back, and forgets it.</summary>
    public void OffHighlightOfAll()
    {
        _highlightObjs.ForEach(target => target.OnGiveBack());
        _highlightObjs.Clear();
        // Does nothing when the goal panel was not lifted, so this one call undoes both kinds of
        // lifting.
        OnDownCollectMissionUI();
    }

    public void HideProcess()
    {
        // Until they are given back, the targets are children of this popup, so they must leave it
        // before it hides.
        OffHighlightOfAll();
        Hide();
    }

    public void OnTouch() => HideProcess();

    /// <summary>Lifts the HUD's whole panel of goals.</summary>
    public void OnUpCollectMissionUI()
    {
        // Only the first lift notes the parent. A second call would otherwise note this popup as
        // the panel's home, and the panel would never get back to the HUD.
        _prevCollectMissionUIParent ??= GoalPanel.Parent;
        GoalPanel.SetParent(Object);
    }

    public void OnDownCollectMissionUI()
    {
        if (Once.Take(ref _prevCollectMissionUIParent) is { } parent)
            GoalPanel.SetParent(parent);
    }

    [Template("popup")]
    internal static PopupGameHighlight Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupGameHighlight)).Add<PopupGameHighlight>();
        popup.imageBlackBg = Kit.Cover(popup.Object);
        popup.buttonStart = Kit.Button(
            popup.Object,
            Kit.Green,
            StringId.Start,
            at: (0, HudLayout.BottomY),
            popup.OnTouch
        );
        return popup;
    }

    protected override void OrvelAwake()
    {
        destroyAfterUse = _bApplyAndroidBackButton = false;
        SetBlockBgAlphaStartValueAtShow(GameConfig.Instance.blackCoverDefaultAlpha);

        // It is made to take its targets, before anyone shows it.
        Object.SetActive(false);
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnShow()
    {
        base.OnShow();
        StartRoutine(HideInTime());
    }

    protected override void OnHide()
    {
        base.OnHide();
        // The field is emptied before the action runs, so an action that calls SetData for a next
        // showing keeps what it sets.
        Once.Take(ref _onHide)?.Invoke();
    }

    private static SceneObject BuildGlow(SceneObject parent)
    {
        var glow = parent.Child("Glow");
        Kit.Picture(glow, SpriteName.Ui.glow, size: (130, 130)).Color = Kit.Gold;
        Kit.Picture(glow, SpriteName.Ui.rays, size: (150, 150)).Color = Kit.Gold;
        return glow.Add(new Animator(glowing)).Object;
    }

    private IEnumerator HideInTime()
    {
        yield return Wait.Seconds(GameConfig.Instance.ingameProductShowTime_OnShowGameHighlight);
        HideProcess();
    }

    /// <summary>A target, with all that it takes to put it back as it was.</summary>
    private sealed class HighlightObjectDef(SceneObject objHighlightTarget, SceneObject? backEffect)
    {
        /// <summary>
        /// These fields are filled when the target is added, not when it is lifted.
        /// </summary>
        private readonly Layer prevLayer = objHighlightTarget.Layer;
        private readonly Vector3 prevPosition = objHighlightTarget.Position;
        private readonly SceneObject? prevParent = objHighlightTarget.Parent;
        /// <summary>
        /// Inactive renderers are included, so a part that is switched on during the highlight has
        /// the raised order too.
        /// </summary>
        private readonly List<(Renderer Renderer, int Order)> prevOrderInLayer = objHighlightTarget
            .GetAllInChildren<Renderer>(includeInactive: true)
            .ConvertAll(renderer => (renderer, renderer.SortingOrder));

        public void OnBorrow(SceneObject popup)
        {
            // A target may have been destroyed since it was added; it is then skipped, and its
            // glow stays hidden.
            if (!objHighlightTarget.Exists())
                return;

            // Only the depth changes: X and Y are kept, so the target stays where the player saw
            // it.
            Place(popup, objHighlightTarget.Position.WithZ(popup.Position.Z + TargetDepth), Layer.UI);
            prevOrderInLayer.ForEach(each => each.Renderer.SortingOrder = TargetOrder);
            // Must follow Place: only now are target and glow both children of the popup, so that
            // their local positions compare. The glow keeps its own depth.
            backEffect?.LocalPosition = objHighlightTarget.LocalPosition.WithZ(backEffect.LocalPosition.Z);
            backEffect?.SetActive(true);
        }

        public void OnGiveBack()
        {
            // The glow belongs to this entry and goes even when its target no longer exists.
            backEffect?.Destroy();
            if (!objHighlightTarget.Exists())
                return;

            Place(prevParent, prevPosition, prevLayer);
            prevOrderInLayer.ForEach(each => each.Renderer.SortingOrder = each.Order);
        }

        private void Place(SceneObject? parent, Vector3 position, Layer layer)
        {
            // The parent is set first, because a change of parent could shift a position that was
            // set before it.
            objHighlightTarget.SetParent(parent);
            objHighlightTarget.Position = position;
            objHighlightTarget.SetLayerOfTree(layer);
        }
    }
}
