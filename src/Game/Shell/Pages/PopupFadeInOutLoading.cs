/*
 * Covers the screen in white, switches to the next stage behind it, then uncovers it. Show starts
 * the first fade, whose end calls OnCovered; that changes the shared game state and starts the
 * second fade, whose end hides the popup. The whole run takes two seconds, one for each fade.
 */
namespace OrvelSoft;

/// <summary>Fades to white and back, and meanwhile goes on from a cleared stage to the next.</summary>
public sealed class PopupFadeInOutLoading : AbstractPopup
{
    private const float FadeSeconds = 1;

    public override void Show()
    {
        base.Show();
        Object.SetParent(HighlightManager.Instance.transCanvas, keepWorldPose: false);
        Object.SetLayerOfTree(Layer.Highlight);
        // Starts from clear, since an earlier run may have left another alpha.
        SetBlockingBgAlphaImmediately(0);
        imageBlackBg!.TweenAlpha(1, FadeSeconds).Then(OnCovered);
    }

    [Template("popup")]
    internal static PopupFadeInOutLoading Build(SceneObject parent)
    {
        var page = parent.Child(nameof(PopupFadeInOutLoading)).Add<PopupFadeInOutLoading>();
        page.imageBlackBg = Kit.Cover(page.Object, color: Color.White.WithAlpha(0));
        return page;
    }

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    private void OnCovered()
    {
        var me = MyInfo.Instance;
        // These changes wait for full white, so that the player does not see the cleared stage
        // being swapped.
        me.ui.popupGameClear.Hide();
        Container.Instance.currentLevel++;
        me.stage.roundCurrent = 1;
        me.stage.SetStageType(E_StageType.SPECIAL_DUNGEON);
        imageBlackBg!.TweenAlpha(0, FadeSeconds).Then(Hide);
    }
}
