namespace Zav;

/// <summary>The reward that is dealt once a day.</summary>
public sealed partial class Lobby_DailyReward : Component
{
    private static readonly WorldLocal<Lobby_DailyReward> instance = new();

    public static Lobby_DailyReward Instance => instance.Value;

    public void ShowByDate() { }

    protected override void OnWake() => instance.Value = this;
}
