namespace OrvelSoft;

/// <summary>Tells the player that part of the game could not be loaded. It is built in, and needs no table to be read.</summary>
public sealed class SystemPopup : DisplayBehaviour
{
    private static readonly (string Title, string Advice, string Confirm)[] wordsByLanguage =
    [
        (
            "Oh no!",
            "One of the game's files is missing or damaged. Put it back, or install the game again.",
            "Try again"
        ),
        ("앗!", "게임 파일이 없거나 손상됐어요.\n파일을 되돌려 놓거나\n게임을 다시 설치해 주세요.", "다시 시도"),
        (
            "Oh nein!",
            "Eine Datei des Spiels fehlt oder ist beschädigt. Leg sie zurück oder installiere das Spiel neu.",
            "Noch einmal"
        ),
    ];

    public Canvas canvas = null!;
    public OVText descText = null!;
    public Button confirmButtton = null!;

    private Action? _delegateOnConfirm;

    public void Show(string message, Action? onConfirm)
    {
        Show();
        descText.Value = message;
        _delegateOnConfirm = onConfirm;
    }

    public bool IsShow() => IsShowInHierachy();

    public void SetRenderCamera(Camera camera) => canvas.Camera = camera;

    public void OnConfirmButton()
    {
        Hide();
        Once.Take(ref _delegateOnConfirm)?.Invoke();
    }

    public void HideByBackButton() => OnConfirmButton();

    internal static SystemPopup Build(SceneObject parent)
    {
        var words = wordsByLanguage[UILanguage.Pick(0, 1, 2)];
        var popup = RootScene.UiCanvas(parent, nameof(SystemPopup), CanvasOrder.System).Add<SystemPopup>();
        popup.canvas = popup.Get<Canvas>()!;

        var panel = Kit.Dialog(popup, size: (560, 480), words.Title);
        // The panel's own picture may be what is missing, and the words must be readable without it.
        popup.Object.Children[0].Get<Image>()!.Color = Kit.Cream;
        Kit.Body(panel, words.Advice, at: (0, 105), width: 470, height: 125);
        var well = Kit.Inset(panel, at: (0, -32), size: (470, 120));
        popup.descText = Kit.Body(well.Object, width: 440, height: 100, fontSize: 22);
        popup.confirmButtton = Kit.Button(
            panel,
            Kit.Green,
            words.Confirm,
            at: (0, -160),
            popup.OnConfirmButton,
            size: (280, 80)
        );
        return popup;
    }

    protected override void OrvelAwake() => Hide();
}
