namespace Host;

/// <param name="Picture">The name of a sprite, if the player has a picture.</param>
public sealed record PlayerProfile(string Id, string Name, string? Picture = null);

public sealed record LeaderboardScore(string PlayerId, long Value, int Rank);

/// <summary>The player's gaming account. Its calls answer with what went wrong, or null; most need a sign-in.</summary>
public interface IAccount
{
    /// <summary>Null unless signed in.</summary>
    PlayerProfile? Player { get; }

    void SignIn(Action<string?> answer);

    void SignOut();

    void Unlock(string achievement, Action<string?> answer);

    /// <summary>A leaderboard keeps each player's highest score.</summary>
    void PostScore(string leaderboard, long score, Action<string?> answer);

    /// <summary>Answers with no scores if it fails.</summary>
    void LoadScores(string leaderboard, Action<IReadOnlyList<LeaderboardScore>> answer);

    /// <summary>Answers with those of the players that it knows.</summary>
    void LoadPlayers(IReadOnlyList<string> ids, Action<IReadOnlyList<PlayerProfile>> answer);

    /// <summary>Answers when the view has closed.</summary>
    void ShowAchievements(Action<string?> answer);

    /// <inheritdoc cref="ShowAchievements"/>
    void ShowLeaderboard(Action<string?> answer);
}

/// <summary>The signed-in player's saved games. Its calls answer with what went wrong, or null.</summary>
public interface ICloud
{
    /// <param name="answer">Gets the text first; a file that was never saved reads as empty.</param>
    void Read(string name, Action<string, string?> answer);

    /// <summary>Of two devices' versions of a file, the one committed later stays.</summary>
    void Commit(string name, string description, string text, Action<string?> answer);
}
