namespace Zav;

/// <summary>Rolls a board over the planet for each milestone of the score.</summary>
public sealed class InGame_ScoreSignBoard : Component
{
    private static readonly WorldLocal<InGame_ScoreSignBoard> instance = new();
    private static readonly WorldLocal<bool> vemmTime = new();

    private readonly ShowPool<InGame_ScoreSignBoardItem> boards = new(InGame_ScoreSignBoardItem.Build);

    public static InGame_ScoreSignBoard Instance => instance.Value;

    /// <summary>Bonus time is ending the stage: the boards roll by at one even speed.</summary>
    public static bool isVemmTime
    {
        get => vemmTime.Value;
        set => vemmTime.Value = value;
    }

    internal static InGame_ScoreSignBoard Build(SceneObject parent) =>
        parent.Child(nameof(InGame_ScoreSignBoard)).Add<InGame_ScoreSignBoard>();

    public void Show(int num) => Get().Show(num);

    public bool IsSignOn() => boards.IsAnyInUse;

    public void OnReset() => boards.ReleaseAll();

    public InGame_ScoreSignBoardItem Get() => boards.Get(Object);

    public void Release(InGame_ScoreSignBoardItem item) => boards.Release(item);

    protected override void OnWake() => instance.Value = this;
}
