namespace OrvelSoft;

// A round's board comes in from the right, together with its frame; the round before it leaves to the left.
public sealed partial class Container
{
    private const float SlideDistance = 1280;
    private const float SlideSeconds = 1.2f;
    private const float SlideOvershoot = 0.7f;
    private const float FirstRoundDelay = 1.5f;
    private const float LaterRoundDelay = 1;

    private Routine? sceneMoveLeftRoutine;

    private static SceneObject BoardFrame => GameRoomUI.Instance.background.trsBGO;

    /// <summary>Lets the board that waits on the right come in now.</summary>
    public void SkipWaitSceneMoveLeft()
    {
        currentScene.Object.TweenLocalX(0, SlideSeconds).Eased(Ease.InOutBack, SlideOvershoot);
        BoardFrame.TweenLocalX(0, SlideSeconds).Eased(Ease.InOutBack, SlideOvershoot);
        sceneMoveLeftRoutine?.Stop();
    }

    private void SlideOut(Action onGone)
    {
        var x = currentScene.Object.LocalPosition.X - SlideDistance;

        // The frame's tween comes first, or its last step would undo what onGone does to it.
        BoardFrame.TweenLocalX(x, SlideSeconds).Eased(Ease.InOutQuart);
        currentScene.Object.TweenLocalX(x, SlideSeconds).Eased(Ease.InOutQuart).Then(onGone);
    }

    private void SlideIn(SceneLoader.E_Scene scene, float delay)
    {
        SwitchTo(scene);
        foreach (var slider in (SceneObject[])[currentScene.Object, BoardFrame])
            slider.LocalPosition = slider.LocalPosition.WithX(SlideDistance);
        sceneMoveLeftRoutine = StartRoutine(WaitSceneMoveLeft(delay));
    }

    private IEnumerator WaitSceneMoveLeft(float delay)
    {
        yield return YieldInstructionCache.WaitForSeconds(delay);
        SkipWaitSceneMoveLeft();
    }
}
