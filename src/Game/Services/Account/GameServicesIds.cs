/*
 * Supplies the ids that OVGameServices passes to the account to unlock achievements and to post or
 * load scores.
 */
namespace OrvelSoft;

/// <summary>What the gaming account calls the title's achievements and its leaderboard.</summary>
public static class GameServicesIds
{
    /// <summary>
    /// The value is the constant's own name, so renaming it also changes the id sent.
    /// </summary>
    public const string achievement_first_level_clear = nameof(achievement_first_level_clear);
    public const string achievement_fifth_level_clear = nameof(achievement_fifth_level_clear);
    public const string achievement_first_puzzle_pieces = nameof(achievement_first_puzzle_pieces);
    public const string achievement_first_booster = nameof(achievement_first_booster);
    public const string achievement_first_collection = nameof(achievement_first_collection);
    public const string leaderboard_ranking = nameof(leaderboard_ranking);
}
