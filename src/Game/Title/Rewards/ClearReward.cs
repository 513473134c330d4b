namespace Zav;

/// <summary>A retired list of rewards that shows nothing; <see cref="InGame_ClearPopup_Gift_Item"/> took its place.</summary>
public sealed class ClearReward : Component
{
    public ClearReward_Item[] arrayRewardItem = [];

    public void Init(IEnumerable<RewardInfo> rewards) { }
}

/// <summary>An entry of <see cref="ClearReward"/>.</summary>
public sealed class ClearReward_Item : Component
{
    public Image? imageReward;
    public Text? countText;

    public void Show(RewardInfo reward) { }
}
