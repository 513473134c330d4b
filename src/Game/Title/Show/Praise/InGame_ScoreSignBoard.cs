namespace Zav;

/// <summary>The sign boards along Zav's road.</summary>
public sealed partial class InGame_ScoreSignBoard : Component
{
    private static readonly WorldLocal<InGame_ScoreSignBoard> instance = new();

    public static InGame_ScoreSignBoard Instance => instance.Value;

    public void Show(int num) { }

    protected override void OnWake() => instance.Value = this;
}
