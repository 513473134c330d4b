namespace Zav;

/// <summary>The planet behind the board.</summary>
public sealed partial class InGame_Background : Component
{
    private static readonly WorldLocal<InGame_Background> instance = new();

    public static InGame_Background Instance => instance.Value;

    public Earth? earth { get; set; }

    public Component aniZav { get; set; } = null!;

    public void Show(int mapNum, Action? onLoaded) => onLoaded?.Invoke();

    public void OnReset() { }

    public void SetDelayedStop() { }

    public void SetSpeedUpByScore(int score) { }

    public void SetSpeedUpByCombo(int comboNum) { }

    public void Shake() => Object.TweenLocalY(-6, 0.05f).Then(() => Object.TweenLocalY(0, 0.1f));

    protected override void OnWake() => instance.Value = this;
}
