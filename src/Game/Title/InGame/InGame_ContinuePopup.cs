namespace Zav;

/// <summary>Offers to go on with a lost round. So far it has neither a look nor a price.</summary>
public sealed partial class InGame_ContinuePopup : TitlePopup
{
    private static readonly WorldLocal<InGame_ContinuePopup> instance = new();

    private Action? onConfirm;

    public static InGame_ContinuePopup Instance => instance.Value;

    public void Show() => Open(Close);

    public void Set(E_FailReason eFailReason, Action delegateOnconfirmClick, List<E_Reward> rewards) =>
        onConfirm = delegateOnconfirmClick;

    public void OnConfirm()
    {
        GameRoomUI.Instance.stageContinueCount++;
        Dismiss(Close);
        onConfirm?.Invoke();
    }

    public void Close()
    {
        Dismiss(Close);
        Lobby_Ready_Popup.Instance_F.Show(Container.Instance.currentLevel);
    }

    internal static void Build(SceneObject parent) => new InGame_ContinuePopup().AddTo(parent);

    protected override void OnWake() => instance.Value = this;
}
