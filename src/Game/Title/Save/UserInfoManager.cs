namespace Zav;

/// <summary>The owner of the saved player. So far there is only a new one, with nothing to write.</summary>
public sealed partial class UserInfoManager : Component
{
    private static readonly WorldLocal<UserInfoManager?> instance = new();

    public static UserInfoManager Instance => instance.Value!;

    /// <summary>The next stage to play.</summary>
    public int GetNowStageNum() => 1;

    public void SaveAll() { }

    protected override void OnWake() => instance.Value = this;
}
