namespace Zav;

/// <summary>Scores what Zav meets on the planet, and lets the points rise from there.</summary>
public sealed class InGame_ZavScoreEffectManager : Component
{
    private const int EffectCount = 8;

    private static readonly WorldLocal<InGame_ZavScoreEffectManager> instance = new();

    /// <summary>Used in turn.</summary>
    public InGame_ZavScoreEffect[] effects = [];

    private int nowNum;

    public static InGame_ZavScoreEffectManager Instance => instance.Value;

    internal static InGame_ZavScoreEffectManager Build(SceneObject parent)
    {
        var manager = parent.Child(nameof(InGame_ZavScoreEffectManager)).Add<InGame_ZavScoreEffectManager>();
        manager.Object.SortOnRim(RimOrder.Effects);
        manager.effects =
        [
            .. Enumerable.Range(0, EffectCount).Select(_ => InGame_ZavScoreEffect.Build(manager.Object)),
        ];
        return manager;
    }

    /// <param name="score">For food. An obstacle is always worth <see cref="ScoreConfig.bigFoodScore"/>.</param>
    public void Show(Vector3 pos, int score, bool isFood)
    {
        var points = isFood ? score : ScoreConfig.Instance.bigFoodScore;
        var effect = effects[nowNum];
        nowNum = (nowNum + 1) % effects.Length;

        effect.Object.Position = pos + new Vector3(30, 90, 0);
        effect.Show(points, isFood);
        GameRoomUI.Registered?.score.AddBonusScore(points);
    }

    protected override void OnWake() => instance.Value = this;
}
