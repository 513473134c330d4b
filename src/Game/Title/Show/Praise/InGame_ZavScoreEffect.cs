/*
 * Shows a score as a row of digit sprites that pops, rises and fades within 0.7 seconds. Build
 * makes the digits once, for reuse. InGame_ZavScoreEffectManager places the object and calls Show,
 * which fills the digits and sets a trigger; the state machine then returns to hidden by itself.
 */
namespace Zav;

/// <summary>A number that pops up beside Zav and floats away.</summary>
public sealed class InGame_ZavScoreEffect : Component
{
    private const int MaxScore = 99999;

    private static readonly StateMachine States = StateMachine
        .Of(Clip.Still("hidden").Hide("Digits"), Rise("food", size: 1), Rise("obstacle", size: 1.4))
        .On("Show_Food", to: "food")
        .On("Show_Obstacle", to: "obstacle")
        .Then("food", "hidden")
        .Then("obstacle", "hidden");

    public Animator ani = null!;

    /// <summary>From the ones up.</summary>
    public SpriteRenderer[] arrayNumSr = [];
    public int interval = 20;

    internal static InGame_ZavScoreEffect Build(SceneObject parent)
    {
        var effect = parent.Child("Points").Add<InGame_ZavScoreEffect>();
        // The clips move this child, which leaves alone the position that the manager gives its
        // parent.
        var digits = effect.Object.Child("Digits");
        // Makes one renderer for each figure of MaxScore, five in all; the cap in Show keeps a
        // number from needing more.
        effect.arrayNumSr = [.. $"{MaxScore}".Select(_ => digits.SpriteChild("Digit", null))];
        foreach (var digit in effect.arrayNumSr)
            digit.Object.SetLocalScale(0.82f);
        effect.ani = effect.Object.Add(new Animator(States));
        return effect;
    }

    /// <summary>Shows a score, centred; 0 shows nothing.</summary>
    public void Show(int score, bool isFood)
    {
        var figures = score > 0 ? $"{Math.Min(score, MaxScore)}" : "";
        for (var place = 0; place < arrayNumSr.Length; place++)
        {
            var digit = arrayNumSr[place];
            digit.Object.SetActive(place < figures.Length);
            if (place >= figures.Length)
                continue;

            digit.Sprite = ResourceLoader.Instance.GetScoreImageTextSprite(figures[^(place + 1)] - '0', isFood);
            // With an interval of 20, the score 250 puts its 0 at x 20, its 5 at 0 and its 2 at
            // -20.
            digit.Object.LocalPosition = new(interval * ((figures.Length - 1) / 2f - place), 0, 0);
        }
        ani.SetTrigger(isFood ? "Show_Food" : "Show_Obstacle");
    }

    private static Clip Rise(string name, double size) =>
        Clip.Once(name, 0.7)
            .Scale("Digits", (0, 0.3), (0.2, size, Ease.OutBack))
            .Move("Digits", (0, 30, 30), (0.7, 140, 100, Ease.OutSine))
            .Alpha("Digits", (0.45, 1), (0.7, 0));
}
