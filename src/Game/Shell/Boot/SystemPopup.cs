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

    // No file is missing here: the data folder refuses what the game writes, or something else stands in a file's place.
    private static readonly (string Refused, string InTheWay)[] saveAdviceByLanguage =
    [
        (
            "Your progress can't be saved: the data folder is full or read-only. Make room there, then try again.",
            "Your progress can't be saved: something else stands in the data folder where the game keeps a file. Move it away, then try again."
        ),
        (
            "진행 상황을 저장할 수 없어요. 데이터 폴더가 가득 찼거나 읽기 전용이에요. 공간을 만든 뒤 다시 시도해 주세요.",
            "진행 상황을 저장할 수 없어요. 데이터 폴더에서 게임 파일 자리에 다른 것이 있어요. 그것을 옮긴 뒤 다시 시도해 주세요."
        ),
        (
            "Dein Fortschritt kann nicht gespeichert werden: Der Datenordner ist voll oder schreibgeschützt. Schaffe dort Platz und versuche es noch einmal.",
            "Dein Fortschritt kann nicht gespeichert werden: Im Datenordner steht etwas anderes an der Stelle einer Datei des Spiels. Verschiebe es und versuche es noch einmal."
        ),
    ];

    // A save that would not load is no fault of the game's files either, and the player has only to read about it.
    private static readonly (string Advice, string Restored, string Fresh, string Confirm)[] damageWordsByLanguage =
    [
        (
            "A saved file was damaged and could not be read. It is kept aside under the name below.",
            "The copy from before its last change is used.",
            "It starts anew.",
            "OK"
        ),
        (
            "저장 파일이 손상되어 읽을 수 없었어요. 아래 이름으로 따로 보관해 두었어요.",
            "마지막 변경 전의 사본을 사용해요.",
            "새로 시작해요.",
            "확인"
        ),
        (
            "Eine gespeicherte Datei war beschädigt und ließ sich nicht lesen. Sie liegt unter dem Namen unten beiseite.",
            "Die Kopie von vor ihrer letzten Änderung wird verwendet.",
            "Sie beginnt von vorn.",
            "OK"
        ),
    ];

    public Canvas canvas = null!;
    public OVText adviceText = null!;
    public OVText descText = null!;
    public KitButton confirmButtton = null!;

    private Action? _delegateOnConfirm;

    public void Show(string message, Action? onConfirm)
    {
        Show();
        var words = wordsByLanguage[UILanguage.Pick(0, 1, 2)];
        adviceText.Value = words.Advice;
        confirmButtton.Label.Value = words.Confirm;
        descText.Value = message;
        _delegateOnConfirm = onConfirm;
    }

    /// <summary>
    /// Says, in place of the usual advice, that the data folder is full or read-only, or that something stands in the way
    /// of the game's files there.
    /// </summary>
    public void SetSaveAdvice(bool isInTheWay)
    {
        var advice = saveAdviceByLanguage[UILanguage.Pick(0, 1, 2)];
        adviceText.Value = isInTheWay ? advice.InTheWay : advice.Refused;
    }

    /// <summary>Tells of save files that would not load: where each is kept, and what took its place.</summary>
    public void ShowDamage(IEnumerable<DamagedFile> files, Action? onConfirm)
    {
        var words = damageWordsByLanguage[UILanguage.Pick(0, 1, 2)];
        var lines = files.Select(file =>
            $"{file.KeptAs ?? file.Name}: {(file.IsRestored ? words.Restored : words.Fresh)}"
        );
        Show(string.Join("\n", lines), onConfirm);
        adviceText.Value = words.Advice;
        confirmButtton.Label.Value = words.Confirm;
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
        popup.adviceText = Kit.Body(panel, words.Advice, at: (0, 105), width: 470, height: 125);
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
