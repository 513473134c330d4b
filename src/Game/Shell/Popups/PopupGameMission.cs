namespace OrvelSoft;

/// <summary>The intro that names a stage's goals. So far it only keeps its time, during which the board slides in.</summary>
public sealed partial class PopupGameMission : AbstractPopup
{
    private const float ShownSeconds = 2.3f;

    private static readonly WorldLocal<PopupGameMission> instance = new(() =>
        SceneObject.Create(nameof(PopupGameMission)).Add<PopupGameMission>()
    );

    private Action? _onHide;

    public static PopupGameMission Instance => instance.Value;

    public void SetData(Action? onHide) => _onHide = onHide;

    public override void Show() => CallAfter(ShownSeconds, Hide);

    public override void Hide() => Once.Take(ref _onHide)?.Invoke();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
