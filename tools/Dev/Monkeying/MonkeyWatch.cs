/*
 * Judges a random play-through from outside. Begin resets the clock for each start of the game;
 * Look then runs after each round of input, checks the player's balances, describes the screen as
 * one text and remembers when that text last changed. IsStalling and the dead-end exception both
 * measure from that time, and Monkey reads IsPopupUp to choose its next input. CheckSaves uses
 * none of this state and reads the files after a start has ended.
 */
namespace Dev;

/// <summary>Something that the game should never let happen.</summary>
public sealed class MonkeyException(string message) : Exception(message);

/// <summary>Looks over a <see cref="Monkey"/>'s shoulder: notes the screens that it reaches, and throws at what is wrong.</summary>
public sealed class MonkeyWatch
{
    /// <summary>
    /// Past this, Monkey keeps a start running even when its time is up, until the screen changes
    /// or DeadEndSeconds runs out.
    /// </summary>
    private const double SuspectSeconds = 20;
    private const double DeadEndSeconds = 240;

    private string situation = "";
    private double changedAt;

    public SortedSet<string> Screens { get; } = [];

    /// <summary>Whether nothing has changed for longer than any animation takes.</summary>
    public bool IsStalling => Time.RealNow - changedAt > SuspectSeconds;

    /// <summary>Whether a popup with buttons was up at the last look.</summary>
    public bool IsPopupUp { get; private set; }

    public static void CheckSaves(MemoryFolder files)
    {
        if (files.Names.FirstOrDefault(name => name.Contains(".broken")) is { } broken)
            throw new MonkeyException($"A file would not load: {broken}.");

        // Both results are dropped: the reading itself is the check, and it can fail only by
        // throwing.
        Json.Read<UserInfo>(files.ReadText(UserInfoManager.USER_INFO_FILE) ?? "");
        Json.Read<Dictionary<int, StageClearInfo>>(files.ReadText(UserInfoManager.STAGE_INFO_FILE) ?? "");
    }

    /// <summary>The game has started anew.</summary>
    public void Begin() => (situation, changedAt) = ("", Time.RealNow);

    public void Look(HeadlessHost host)
    {
        CheckBalances(UserInfoManager.Instance.userInfo);

        var popups = ShownPopups();
        IsPopupUp =
            Input.BackKeyOwner is not null || popups.Exists(popup => popup.Object.GetInChildren<Button>() is not null);
        List<string> screens = [Scene(), .. popups.Select(popup => popup.GetType().Name)];
        if (Input.BackKeyOwner is not null)
            screens.Add("a service's sheet");
        Screens.UnionWith(screens);

        // The playing state and the turn belong to the text, so a board that is working through a
        // move counts as changing while scene and popups stay the same.
        var now =
            string.Join(", ", screens)
            + (
                GameDriving.IsInStage
                    ? $" ({GameDriving.Mode.GetPlayingState()}, player's turn: {GameDriving.IsPlayersTurn})"
                    : ""
            );
        // With the last change at 100 s, IsStalling turns true past 120 s and this throws past 340
        // s.
        if (now != situation)
            (situation, changedAt) = (now, Time.RealNow);
        else if (Time.RealNow - changedAt > DeadEndSeconds)
            throw new MonkeyException(
                $"No input leaves this screen: {now}. Its buttons: {string.Join(", ", host.PressableButtons().Select(button => button.Object))}."
            );
    }

    private static string Scene() =>
        Container.Instance.mainTitle.Exists() ? "Title" : $"{Container.Instance.GetCurrentSceneType()}";

    private static List<Component> ShownPopups() =>
        SceneObject
            .FindAll<Component>()
            .FindAll(component =>
                component is AbstractPopup or SystemPopup or SceneLoading or TitlePopup { inner.IsActive: true }
            );

    private static void CheckBalances(UserInfo user)
    {
        // The three single counts keep this array from being empty, on which Min would throw.
        int[] balances =
        [
            user.heartCount,
            user.rubyCount,
            user.collectedStarNowCount,
            .. user.readyBoosterCounts,
            .. user.ingameBoosterCounts,
        ];
        if (balances.Min() < 0)
            throw new MonkeyException($"A balance is negative: {Json.Write(user)}");
    }
}
