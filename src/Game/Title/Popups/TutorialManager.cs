namespace Zav;

/// <summary>
/// The popup that teaches one booster, block or obstacle. It is a frame around one panel for each
/// <see cref="E_TutorialType"/>, which is shipped beside what it teaches and fills <see cref="PanelSize"/>:
/// <code>[Template(ResourceLoader.TemplateBundle, Name = "tutorial_Block_3")]</code>
/// </summary>
public sealed class TutorialManager : TitlePopup
{
    private static readonly WorldLocal<TutorialManager> instance = new();

    private static readonly StateMachine States = StateMachine
        .Of(
            Clip.Still("idle"),
            Clip.Once("show", 0.35).Alpha("", (0, 0), (0.1, 0), (0.35, 1)).MoveY("", (0, -14), (0.35, 0))
        )
        .On("Show", to: "show");

    /// <summary>Holds the panels.</summary>
    public UiRect rtFrame = null!;
    public Animator ani = null!;

    /// <summary>The panels by type, each built when it is first shown.</summary>
    public SceneObject?[] arrayTutorials = new SceneObject?[(int)E_TutorialType.Fever + 1];

    private Action? onHide;

    public static TutorialManager Instance => instance.Value;

    /// <summary>The room that a panel has on the cream ground, around its origin.</summary>
    public static Vector2 PanelSize => new(480, 460);

    internal static TutorialManager Build(SceneObject parent)
    {
        var popup = new TutorialManager();
        var panel = Kit.Dialog(popup.AddTo(parent), size: (570, 680), StringId.TutorialTitle);
        popup.rtFrame = panel.RectChild("Frame", at: (0, 38), PanelSize);
        popup.rtFrame.Object.Add<FadeGroup>();
        popup.ani = popup.rtFrame.Object.Add(new Animator(States));
        Kit.Button(panel, Kit.Green, StringId.TutorialDone, at: (0, -256), popup.Close, size: (260, 84));
        return popup;
    }

    /// <param name="onHide">Runs on closing: at once for a type without a panel, so that the caller always goes on.</param>
    public void Show(E_TutorialType type, Action? onHide)
    {
        AnalyticsManager.LogStageFunnel(Container.Instance.currentLevel, "newTuto", "스테이지 튜토리얼 팝업");
        this.onHide = onHide;
        if (FindPanel(type) is not { } wanted)
        {
            Close();
            return;
        }

        OVSound.Instance.effect.Play(SoundFileName.popup_open);
        foreach (var panel in arrayTutorials)
            panel?.SetActive(panel == wanted);
        Open(Close);
        ani.SetTrigger("Show");
    }

    public void Close()
    {
        OVSound.Instance.effect.Play(SoundFileName.menu_select);
        Dismiss(Close);
        onHide?.Invoke();
    }

    protected override void OnWake() => instance.Value = this;

    private SceneObject? FindPanel(E_TutorialType type)
    {
        if (type < 0 || (int)type >= arrayTutorials.Length)
            return null;

        var panel = arrayTutorials[(int)type] ??= ResourceLoader.FindTemplate($"tutorial_{type}")?.Copy(rtFrame.Object);
        if (panel is null)
            OVDebug.LogWarning($"The tutorial {type} has no panel.");
        return panel;
    }
}
