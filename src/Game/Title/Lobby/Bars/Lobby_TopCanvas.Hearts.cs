namespace Zav;

public sealed partial class Lobby_TopCanvas
{
    public const int MAX_HEART = UserInfoManager.MAX_HEART;

    private const float SecondsPerGainedHeart = 0.25f;

    public SceneObject infiniteHeart = null!;
    public Animator heartAni = null!;
    public Text heartCountText = null!;
    public Text heartTimeText = null!;

    /// <summary>The hearts that the panel shows. While gained ones are counted in, it lags behind the stored number.</summary>
    private int displayHeart;
    private int heartsToCountIn;
    private bool isDoingAddHeartRoutine;
    private Routine? heartRoutine;

    public int heartCount => User.GetHeartCount();

    /// <summary>Restarts the timer, which also refills the hearts as they fall due.</summary>
    public void StartHeartCharging()
    {
        heartRoutine?.Stop();
        ShowHeartUI(doCalc: true);
        if (IsRunning)
            heartRoutine = StartRoutine(TickHearts());
    }

    /// <param name="doCalc">Goes by the stored hearts, and so leaves the panel alone while gained ones are counted in.</param>
    public void ShowHeartUI(bool doCalc)
    {
        if (doCalc && isDoingAddHeartRoutine)
            return;

        if (doCalc)
            displayHeart = heartCount;
        heartTimeText.Value = User.GetHeartTimeString(doCalc ? -1 : displayHeart);
        infiniteHeart.SetActive(User.IsHeartInfinite());
        heartCountText.Value = $"{Math.Clamp(displayHeart, 0, MAX_HEART)}";
    }

    /// <summary>Counts gained hearts in, one by one. A loss only refreshes the panel.</summary>
    public void AddHeart(int count)
    {
        if (count <= 0 || !IsRunning)
        {
            ShowHeartUI(doCalc: true);
            return;
        }

        heartsToCountIn += count;
        if (!isDoingAddHeartRoutine)
            StartRoutine(CountHeartsIn());
    }

    /// <summary>Shows the stored hearts at once.</summary>
    public void AddJustHeart() => ShowHeartUI(doCalc: true);

    protected override void OnDisable() => (heartsToCountIn, isDoingAddHeartRoutine) = (0, false);

    private IEnumerator TickHearts()
    {
        while (heartCount <= MAX_HEART || User.IsHeartInfinite())
        {
            yield return YieldInstructionCache.WaitForSeconds(1);
            ShowHeartUI(doCalc: true);
        }
    }

    private IEnumerator CountHeartsIn()
    {
        isDoingAddHeartRoutine = true;
        for (; heartsToCountIn > 0; heartsToCountIn--)
        {
            displayHeart++;
            heartAni.SetTrigger(
                displayHeart switch
                {
                    < MAX_HEART => "Below4",
                    MAX_HEART => "Play5",
                    _ => "Upper5",
                }
            );
            ShowHeartUI(doCalc: false);
            yield return YieldInstructionCache.WaitForSeconds(SecondsPerGainedHeart);
        }
        isDoingAddHeartRoutine = false;
        ShowHeartUI(doCalc: true);
    }
}
