using System.Text.Json;

namespace Zav;

/// <summary>The two records of a player, as read from somewhere other than the device's own saves.</summary>
public sealed record SavedGame(UserInfo User, Dictionary<int, StageClearInfo> Stages)
{
    public int Stage => Stages.Count + 1;

    public int Stars => Enumerable.Range(1, Stages.Count).Sum(stage => Stages.GetValueOrDefault(stage).clearStar);

    /// <summary>None unless both texts are whole: half a save is no save.</summary>
    public static SavedGame? Parse(string? userInfo, string? stageInfo)
    {
        try
        {
            return new(
                Json.Read<UserInfo>(userInfo ?? ""),
                Json.Read<Dictionary<int, StageClearInfo>>(stageInfo ?? "")
            );
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
