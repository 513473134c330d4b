/*
 * Places the round pause button under a stage and passes its press on to the pause popup, which is
 * looked up anew each time.
 */
namespace Zav;

/// <summary>The bar under a stage, with the pause button.</summary>
public sealed class InGame_BottomCanvas : Component
{
    public InGame_PausePopup pauseInner => InGame_PausePopup.Instance;

    public InGameItem inGameItem => GameRoomUI.Instance.inGameItem;

    internal static InGame_BottomCanvas Build(SceneObject canvas, Xy pauseAt)
    {
        var bottom = canvas.Child(nameof(InGame_BottomCanvas)).Add<InGame_BottomCanvas>();
        Kit.RoundButton(bottom.Object, Kit.Orange, SpriteName.Icons.pause, pauseAt, bottom.OnClickPause, size: 76);
        return bottom;
    }

    /// <summary>
    /// Without a pause popup the press does nothing.
    /// </summary>
    public void OnClickPause() => pauseInner.OrNull()?.Show(isForce: false);
}
