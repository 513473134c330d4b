namespace Zav;

/// <summary>The button that skips bonus time, for the score that it would at least have brought.</summary>
public sealed class InGame_Skip : Component
{
    public const int PointsPerMove = 3883;

    private const int SkipCaption = 32502;

    private static readonly WorldLocal<InGame_Skip> instance = new();

    public bool isSkip;
    public SceneObject inner = null!;

    /// <summary>The least that the stage ends with after a skip.</summary>
    public int skipScore;

    public static InGame_Skip Instance => instance.Value;

    private static Score StageScore => GameRoomUI.Instance.score;

    internal static InGame_Skip Build(SceneObject canvas, Xy at)
    {
        var skip = canvas.Child(nameof(InGame_Skip), at).Add<InGame_Skip>();
        skip.inner = skip.Object.Child("Inner");
        skip.inner.SetActive(false);
        skip.inner.Add<PopIn>();
        Kit.Button(skip.inner, Kit.Green, SkipCaption, at: default, skip.OnClick, size: (210, 72));
        return skip;
    }

    public void Show()
    {
        inner.SetActive(true);
        skipScore =
            StageScore.acquireScore + GameRoomUI.Instance.mission.conditionMove.GetRemainCount() * PointsPerMove;
    }

    public void OnClick()
    {
        isSkip = true;
        if (StageScore.acquireScore < skipScore)
            StageScore.AddScore(skipScore - StageScore.acquireScore);

        if (
            Container.Instance.GetCurrentSceneType()
            is SceneLoader.E_Scene.Tindle
                or SceneLoader.E_Scene.Oxley
                or SceneLoader.E_Scene.Boru
        )
            ((GameModeBase)Container.Instance.currentScene).EndLevel();
        Close();
    }

    /// <summary>Hides the button, and clears the planet and the board of what is still under way.</summary>
    public void Close()
    {
        InGame_SpawnCalculator.Instance.OnReset();
        InGame_SpawnManager.Instance.OnReset();
        BlockEffectManager.Instance.Reset();
        inner.SetActive(false);
    }

    protected override void OnWake() => instance.Value = this;
}
