namespace Zav;

public sealed partial class UserInfoManager
{
    /// <summary>Where the refill stops. Purchases and rewards go past it.</summary>
    public const int MAX_HEART = 5;
    public const int DEFAULT_TIME_SPAN_MINUTE = 15;

    private static readonly TimeSpan InfiniteHeartSpan = TimeSpan.FromMinutes(120);

    /// <summary>How long one heart takes to come back.</summary>
    public TimeSpan defaultTimeSpan { get; } = TimeSpan.FromMinutes(DEFAULT_TIME_SPAN_MINUTE);

    /// <summary>The current stage was entered without spending a heart, so clearing it refunds none.</summary>
    public bool isFreeEnteredStage { get; private set; }

    private static Lobby_TopCanvas? TopBar => Lobby_TopCanvas.Instance.OrNull();

    private TimeSpan SinceLastHeart => Time.LocalNow - userInfo.lastHeartTime;

    private TimeSpan UntilNextHeart => defaultTimeSpan - SinceLastHeart;

    /// <summary>The stored count, without the hearts that have fallen due since the last <see cref="CalcHeart"/>.</summary>
    public int GetHeartCount() => userInfo.heartCount;

    /// <summary>Timed infinite hearts count as running until <see cref="GetHeartTimeString"/> finds them over.</summary>
    public bool IsHeartInfinite() => userInfo.hasInfiniteHeart || userInfo.isInfiniteHeart;

    /// <summary>Adds a heart for each whole period that has passed, up to <see cref="MAX_HEART"/>.</summary>
    public void CalcHeart()
    {
        var missing = MAX_HEART - userInfo.heartCount;
        var periods = SinceLastHeart.Ticks / defaultTimeSpan.Ticks;
        if (missing <= 0 || periods <= 0)
            return;

        if (periods < missing)
            AddTimeSpanToLastHeartTime(defaultTimeSpan * periods);
        UpdateHeart((int)Math.Min(periods, missing));
    }

    public bool CanAffordHeart(int heartCount)
    {
        if (IsHeartInfinite())
            return true;

        CalcHeart();
        return userInfo.heartCount >= heartCount;
    }

    /// <summary>Pays for entering a stage.</summary>
    public void SpendHeart(int heartCount)
    {
        if (IsHeartInfinite())
        {
            isFreeEnteredStage = true;
        }
        else if (heartCount >= 0)
        {
            isFreeEnteredStage = false;
            UpdateHeart(-heartCount);
        }
    }

    /// <summary>Refunds the heart of a cleared stage: only losing or leaving costs one.</summary>
    public void AddHeartAfterStage()
    {
        if (!isFreeEnteredStage)
            UpdateHeart(1);
        isFreeEnteredStage = false;
    }

    public void AddHeart(int heartCount)
    {
        if (heartCount > 0)
            UpdateHeart(heartCount);
    }

    /// <summary>Changes the count by <paramref name="heartCount"/>. Dropping from full starts a refill period.</summary>
    public void UpdateHeart(int heartCount)
    {
        if (heartCount < 0 && userInfo.heartCount == MAX_HEART)
            SetLastHeartTimeNow();
        userInfo.heartCount += heartCount;
        SaveUserInfo();

        if (TopBar is not { } topBar)
            return;
        if (!Container.Instance.IsInGame())
            topBar.AddHeart(heartCount);
        else if (Lobby_TopCanvas.isHeartPanelTempOn)
            topBar.AddJustHeart();
    }

    public DateTime GetLastHeartTime() => userInfo.lastHeartTime;

    public void SetLastHeartTimeNow() => SetLastHeartTime(Time.LocalNow);

    public void SetLastHeartTime(DateTime date) => Change(user => user.lastHeartTime = date);

    /// <summary>Moves the refill period; the next save stores it.</summary>
    public void AddTimeSpanToLastHeartTime(TimeSpan span) => userInfo.lastHeartTime += span;

    /// <summary>The text under the heart icon. Forming it ends infinite hearts that have run out, and refills.</summary>
    /// <param name="count">The number of hearts that the caller shows; -1 for the stored one.</param>
    public string GetHeartTimeString(int count)
    {
        if (userInfo.hasInfiniteHeart)
            return FullHeartsText();

        if (userInfo.isInfiniteHeart)
        {
            var left = userInfo.infiniteHeartTime - Time.LocalNow;
            if (left > TimeSpan.Zero)
                return Countdown(left);
            Change(user => user.isInfiniteHeart = false);
        }

        if (count == -1)
            count = userInfo.heartCount;
        if (count >= MAX_HEART)
            return count == MAX_HEART ? FullHeartsText() : $"+{count - MAX_HEART}";

        CalcHeart();
        // Only a full set of hearts leaves its period in the past.
        var wait = UntilNextHeart;
        return wait > TimeSpan.Zero ? Countdown(wait) : FullHeartsText();
    }

    /// <summary>Keeps the heart panel ticking while it is shown over a stage.</summary>
    public IEnumerator TempHeartRoutine()
    {
        while (Lobby_TopCanvas.isHeartPanelTempOn)
        {
            TopBar?.ShowHeartUI(true);
            yield return Wait.Seconds(1);
        }
    }

    private static string FullHeartsText() => TableData.Instance.GetLocalString(StringId.HeartsFull);

    private static string Countdown(TimeSpan left) => $"{(long)left.TotalMinutes:00}:{left.Seconds:00}";

    /// <summary>A running period starts over; it is not extended.</summary>
    private void StartInfiniteHearts()
    {
        userInfo.heartCount = Math.Max(userInfo.heartCount, MAX_HEART - 1);
        userInfo.isInfiniteHeart = true;
        userInfo.infiniteHeartTime = Time.LocalNow + InfiniteHeartSpan;
        SaveUserInfo();

        if (TopBar is { } topBar && !Container.Instance.IsInGame())
            topBar.Init();
    }
}
