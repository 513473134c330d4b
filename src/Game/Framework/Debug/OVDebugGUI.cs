/*
 * Shows the developers' panel and passes typed commands to whichever handler is set. OrvelAwake
 * loads the saved login id and open state, then hands Describe to the overlay panel, and Describe
 * builds the panel from the current fields each time it runs. The setters only store text or
 * flags, so their effect appears at the next draw. Button presses are handled during the draw too,
 * and may change what the rest of that same draw shows.
 */
namespace OrvelSoft;

/// <summary>The developers' overlay: the stage and frame rate, a command box with its help, and the formatted log.</summary>
public sealed class OVDebugGUI : OVSceneSingleton<OVDebugGUI>
{
    private const string LoginIdKey = "debug_id";
    private const string OpenKey = "debugGuiOpen";
    private const float ViewHeight = 568;

    /// <summary>
    /// Static, so the id can be set and read without an instance of the overlay.
    /// </summary>
    private static readonly WorldLocal<string?> shownUserId = new();

    /// <summary>The seconds over which the frame rate is averaged.</summary>
    public float updateInterval = 0.5f;

    private E_GUIType _eGUIType;
    private View _view;
    private bool _bShowDebugGUI = true;
    private bool _bOpenCheat;
    private string _strInputCheat = "";
    private string _strCheatResult = "";
    private string _strHelpCheat = "";
    private string _strServer = "";
    private string _strVersion = "";
    private string _strFPS = "";
    private float accum;
    private int frames;
    private float timeleft;

    public delegate void DelegateCheatClick(string command);

    public enum E_GUIType
    {
        UNKNOWN,
        CHEAT,
    }

    private enum View
    {
        None,
        Help,
        Log,
    }

    public static string? userID
    {
        get => shownUserId.Value;
        set => shownUserId.Value = value;
    }

    /// <summary>Runs a typed command, which holds no spaces.</summary>
    public DelegateCheatClick? delegateCheatClick { get; set; }

    /// <summary>The developer's login id, from the preferences.</summary>
    public string loginID { get; private set; } = "";

    public void SetDevVersion(string version) => _strVersion = version;

    public void SetServer(string server) => _strServer = server;

    public void SetActive(bool isShown) => _bShowDebugGUI = isShown;

    /// <summary>Nothing is drawn until this is CHEAT.</summary>
    public void SetGUIType(E_GUIType type) => _eGUIType = type;

    public void SetResult(string result) => _strCheatResult = result;

    public void SetCheatHelp(string help) => _strHelpCheat = help;

    /// <summary>Counts this frame towards the frame rate.</summary>
    public void CheckFPS()
    {
        // While the game stands still there is nothing to measure.
        if (Time.Delta <= 0)
            return;

        timeleft -= Time.Delta;
        // Dividing the scale by the delta gives this frame's rate: at scale 1, a delta of 0.02
        // adds 50. Since the delta is a divisor, the check for zero above must come first.
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;

        // The mean of the per-frame rates, so 25 frames that each added 50 give "50.00". The text
        // then stands until the next interval ends.
        _strFPS = $"{accum / frames:f2}";
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }

    protected override void OrvelAwake()
    {
        loginID = PreferenceStore.GetString(LoginIdKey);
        // With nothing saved the default is 1, so the panel starts open; SetOpen stores 0 or 1
        // under the same key.
        _bOpenCheat = PreferenceStore.GetInt(OpenKey, 1) == 1;
        timeleft = updateInterval;
        OVUtility.AutoGUIResize(DebugPanel.Overlay(Object, Describe));
    }

    private void Describe(DebugPanel panel)
    {
        // Frames are not counted while the panel is hidden, because CheckFPS is called below this
        // return.
        if (!_bShowDebugGUI || _eGUIType != E_GUIType.CHEAT)
            return;

        CheckFPS();
        // The stage reads 0 when no container is registered.
        var status =
            $"stage:{Container.Registered?.currentLevel ?? 0},,{_strServer},fps:{_strFPS}/{World.Current.TargetFrameRate}";
        panel.Label($"{status}\naos,{_strVersion},userID:{userID}");
        if (!_bOpenCheat)
        {
            if (panel.Button("Open"))
                SetOpen(true);
            return;
        }

        panel.Row(() => DescribeSwitches(panel));
        panel.Row(() => DescribeCommand(panel));
        // While the log view is open, the whole log is joined again on each draw.
        if (_view != View.None)
            panel.Label(
                _view == View.Help ? _strHelpCheat : string.Concat(OVDebug.logList).Replace("\r", ""),
                ViewHeight
            );
    }

    private void DescribeSwitches(DebugPanel panel)
    {
        if (panel.Button("Close"))
            SetOpen(false);
        panel.Label($"w:{Screen.Width}\nh:{Screen.Height}");
        if (panel.Button("●치트\n도움말"))
            Toggle(View.Help);
        if (panel.Button("로그\n확인"))
            Toggle(View.Log);
    }

    private void DescribeCommand(DebugPanel panel)
    {
        panel.Label($"Result=\n{_strCheatResult}");
        if (panel.Button("치트키\n실행"))
            delegateCheatClick?.Invoke(_strInputCheat);
        // Read after the button, so a press runs the text kept from the previous draw. Removing
        // spaces here keeps the delegate's promise: "add 5" is stored as "add5".
        _strInputCheat = panel.TextField(_strInputCheat).Replace(" ", "");
    }

    /// <summary>
    /// Pressing the shown view's button hides it, while the other button switches straight over.
    /// Closing the panel leaves the choice, so reopening shows the same view.
    /// </summary>
    private void Toggle(View view) => _view = _view == view ? View.None : view;

    private void SetOpen(bool isOpen)
    {
        _bOpenCheat = isOpen;
        PreferenceStore.SetInt(OpenKey, isOpen ? 1 : 0);
    }
}
