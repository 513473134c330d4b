namespace Zav;

/// <summary>The popup before a stage. So far it holds only the choice of boosters.</summary>
public sealed partial class Lobby_Ready_Popup : Component
{
    private static readonly WorldLocal<Lobby_Ready_Popup> instance = new();
    private static readonly WorldLocal<Lobby_Ready_Popup> failPanel = new(() =>
        SceneObject.Create("FailPanel").Add<Lobby_Ready_Popup>()
    );
    private static readonly WorldLocal<bool[]> itemUsed = new(() => new bool[UserInfo.BoostersPerGroup]);

    public static Lobby_Ready_Popup Instance => instance.Value;

    /// <summary>The copy that a failed stage opens.</summary>
    public static Lobby_Ready_Popup Instance_F => failPanel.Value;

    /// <summary>The stage that it was last opened for; 0 before that.</summary>
    public int stageNum { get; private set; }

    /// <summary>Which ready boosters are selected, by <see cref="E_Item"/>.</summary>
    public static bool[] arrayIsItemUsed => itemUsed.Value;

    public void Show(int stageNum) => this.stageNum = stageNum;

    /// <summary>Unselects the boosters that have run out.</summary>
    public void ItemCountReset()
    {
        for (var i = 0; i < arrayIsItemUsed.Length; i++)
            arrayIsItemUsed[i] &= UserInfoManager.Instance.IsItemAvailable((E_Item)i);
    }

    protected override void OnStart() => instance.Value = this;
}
