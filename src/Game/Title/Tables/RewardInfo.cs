namespace Zav;

/// <summary>So many of one kind of reward.</summary>
public record struct RewardInfo(E_Reward type, int count);
