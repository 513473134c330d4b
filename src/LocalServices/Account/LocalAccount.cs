/*
 * Keeps one player's sign-in state, unlocked achievements and best scores, and draws the sheets
 * that show them. The public methods, except SignOut, queue their work with World.Post, so it runs
 * when a frame delivers its mail and not inside the call. Work that needs a player goes through
 * WhenSignedIn, and Change adds to that a write of the whole record to the data folder. An answer
 * of null means success; otherwise it carries an error text.
 */
namespace LocalServices;

/// <summary>One local player, whose achievements and best scores lie in the data folder.</summary>
public sealed class LocalAccount : IAccount
{
    public const string FileName = "account.json";

    private const string PlayerId = "local";

    private static readonly Words playerName = new("You", "나", "Du");
    private static readonly Words achievementsTitle = new("Achievements", "업적", "Erfolge");
    private static readonly Words leaderboardTitle = new("Leaderboard", "순위표", "Bestenliste");
    private static readonly Words stageReached = new("Stage {0}", "스테이지 {0}", "Level {0}");
    private static readonly Words aloneHere = new(
        "This board lives on your computer, so the top spot is all yours.",
        "이 순위표는 이 컴퓨터에만 있어요. 1등은 언제나 내 차지!",
        "Diese Liste gibt es nur hier,\nalso gehört Platz eins dir!"
    );

    /// <summary>
    /// The order here is the order of the rows on the sheet. Unlock accepts ids that are not
    /// listed, but those get no row. The task is only text to show: nothing here checks which stage
    /// was cleared.
    /// </summary>
    private static readonly (string Id, string Picture, Words Name, Words Task)[] achievements =
    [
        ("achievement_first_level_clear", "icons/star", new("First steps", "첫걸음", "Erste Schritte"), ClearStage(1)),
        (
            "achievement_fifth_level_clear",
            "icons/medal",
            new("Up and running", "달리기 시작", "Auf Trab"),
            ClearStage(5)
        ),
        (
            "achievement_first_puzzle_pieces",
            "icons/piece",
            new("Piece by piece", "한 조각씩", "Stück für Stück"),
            ClearStage(10)
        ),
        (
            "achievement_first_booster",
            "icons/booster_hammer",
            new("Well equipped", "준비 완료", "Gut gerüstet"),
            ClearStage(13)
        ),
        ("achievement_first_collection", "icons/gift", new("Collector", "수집가", "Sammler"), ClearStage(27)),
    ];

    /// <summary>
    /// Read once, when the account is made. If nothing loads, or if either collection is null, the
    /// pattern fails and both start empty; the file itself is untouched until the next Change.
    /// </summary>
    private readonly Record record = DataFolder.Current.Load(FileName, Json.Read<Record>)
        is { unlocked: not null, scores: not null } saved
        ? saved
        : new();

    public PlayerProfile? Player { get; private set; }

    public void SignIn(Action<string?> answer) =>
        World.Current.Post(() =>
        {
            // The setting is read when the mail is delivered, not when SignIn is called. A failed
            // attempt also signs out a player who was signed in before.
            Player = Settings.Current.Fails(ServiceKind.Account) ? null : new(PlayerId, playerName, "title/icon");
            answer(Player is null ? "The account cannot be reached." : null);
        });

    public void SignOut() => Player = null;

    /// <summary>
    /// Unlocking an id again leaves the set as it is, but still writes the file and answers.
    /// </summary>
    public void Unlock(string achievement, Action<string?> answer) =>
        Change(answer, () => record.unlocked.Add(achievement));

    /// <summary>
    /// Only a higher score replaces the stored one: after 900, posting 700 keeps 900. A board
    /// without a score counts as 0, so a first score of -5 is stored as 0.
    /// </summary>
    public void PostScore(string leaderboard, long score, Action<string?> answer) =>
        Change(
            answer,
            () => record.scores[leaderboard] = Math.Max(score, record.scores.GetValueOrDefault(leaderboard))
        );

    /// <summary>
    /// Being signed out and having no score on the board both give an empty list, not an error.
    /// </summary>
    public void LoadScores(string leaderboard, Action<IReadOnlyList<LeaderboardScore>> answer) =>
        World.Current.Post(() =>
            answer(
                Player is not null && record.scores.TryGetValue(leaderboard, out var best)
                    ? [new(PlayerId, best, Rank: 1)]
                    : []
            )
        );

    /// <summary>
    /// Ids other than the local player's are left out silently, so the list holds one profile at
    /// most.
    /// </summary>
    public void LoadPlayers(IReadOnlyList<string> ids, Action<IReadOnlyList<PlayerProfile>> answer) =>
        World.Current.Post(() => answer(Player is not null && ids.Contains(PlayerId) ? [Player] : []));

    public void ShowAchievements(Action<string?> answer) =>
        WhenSignedIn(
            answer,
            () =>
            {
                var card = new Sheet(achievementsTitle, size: (560, 720), onDismissed: () => answer(null)).Card;
                // Rows are 104 high and 114 apart, which leaves gaps of 10. The fifth is centred
                // at 200 - 4 * 114 = -256; a sixth would be at -370, beyond half the card's height
                // of 360.
                foreach (var (index, (id, picture, name, task)) in achievements.Index())
                    Row(card, y: 200 - index * 114, record.unlocked.Contains(id) ? picture : "icons/lock", name, task);
            }
        );

    public void ShowLeaderboard(Action<string?> answer) =>
        WhenSignedIn(
            answer,
            () =>
            {
                var card = new Sheet(leaderboardTitle, size: (560, 420), onDismissed: () => answer(null)).Card;
                // Player can't be null here, because WhenSignedIn checked it in the same delivery.
                // The stage is the highest score over all boards; DefaultIfEmpty makes it 1 when
                // there are none, where Max alone would throw.
                Row(
                    card,
                    y: 45,
                    "title/icon",
                    $"1. {Player!.Name}",
                    string.Format(stageReached, record.scores.Values.DefaultIfEmpty(1).Max())
                );
                card.Write(aloneHere, at: (0, -90), size: (460, 120), fontSize: 26);
            }
        );

    private static Words ClearStage(int stage) =>
        new($"Clear stage {stage}.", $"스테이지 {stage} 클리어", $"Schaffe Level {stage}.");

    private static void Row(SceneObject card, float y, string picture, string heading, string detail)
    {
        var row = card.ImageChild("Row", "ui/inset", at: (0, y), size: (470, 104)).Object;
        row.Draw(picture, at: (-178, 0), size: 76);
        row.Write(heading, at: (50, 18), size: (340, 40), fontSize: 30).Alignment = Anchor.Left;
        row.Write(detail, at: (50, -22), size: (340, 32), fontSize: 22, Overlay.Ink.WithAlpha(0.7f)).Alignment =
            Anchor.Left;
    }

    private void Change(Action<string?> answer, Action change) =>
        WhenSignedIn(
            answer,
            () =>
            {
                change();
                // The change is already in memory by now. If the write fails it stays there, and
                // the next write that succeeds saves it too.
                answer(DataFolder.Current.Write(FileName, Json.Write(record)) ? null : "InternalError");
            }
        );

    /// <summary>
    /// Checks for the player at delivery. Mail keeps its order, so an Unlock called straight after
    /// SignIn in the same frame finds the player already set. Here only the refusal is answered;
    /// act has to give its own answer.
    /// </summary>
    private void WhenSignedIn(Action<string?> answer, Action act) =>
        World.Current.Post(() =>
        {
            if (Player is null)
                answer("NotAuthorized");
            else
                act();
        });

    private sealed class Record
    {
        public SortedSet<string> unlocked = [];
        public Dictionary<string, long> scores = [];
    }
}
