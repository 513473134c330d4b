namespace Game.Tests;

/// <summary>What the tests of a stage's popups share.</summary>
internal static class FlowSteps
{
    public static UserInfoManager Player => UserInfoManager.Instance;

    /// <summary>The player as the save file has it.</summary>
    public static UserInfo Saved => Json.Read<UserInfo>(DataFolder.Current.ReadText("userinfozav.json")!)!;

    public static int SavedCount(E_Item booster) =>
        Saved.readyBoosterCounts.Concat(Saved.ingameBoosterCounts).ElementAt((int)booster);

    public static void Own(E_Item booster, int count)
    {
        Player.SpendItem(booster, Player.GetItemCount(booster));
        Player.AddItem(booster, count);
    }

    public static void OwnRubies(int count) => Player.UpdateRuby(count - Player.GetRubyCount());

    /// <summary>Clicks twice on the same spot, whatever has come to lie there after the first click.</summary>
    public static void DoubleClick(this HeadlessHost host, Button button)
    {
        var spot = button.Object.Position.XY();
        host.Click(button);
        host.Click(spot);
    }

    /// <summary>Waits for a popup, and for its entrance to end.</summary>
    public static T Await<T>(this HeadlessHost host, T popup)
        where T : TitlePopup
    {
        host.RunUntil(() => popup.inner.IsActive, limitSeconds: 5);
        host.Run(0.5);
        return popup;
    }

    public static void AwaitLobby(this HeadlessHost host) =>
        host.RunUntil(() => !Container.Instance.IsInGame() && !Container.Instance.sceneLoading.IsShowInHierachy());

    /// <summary>Restarts through the pause popup, as far as the ready popup.</summary>
    public static Lobby_Ready_Popup OpenReadyPopup(this TestGame game)
    {
        game.Host.PressBack();
        game.Host.Click(game.Host.Await(InGame_PausePopup.Instance).restartBtn);
        return game.Host.Await(Lobby_Ready_Popup.Instance);
    }

    /// <summary>Double-clicks Start, and runs until the intro of the new attempt shows.</summary>
    public static void Start(this TestGame game, Lobby_Ready_Popup popup)
    {
        game.Host.DoubleClick(popup.rtStartBtn);
        game.Host.RunUntil(() => PopupGameMission.Instance.inner.IsActive);
    }

    public static void Toggle(this TestGame game, Lobby_Ready_Popup popup, E_Item booster) =>
        game.Host.Click(popup.arrayItem[(int)booster].itemPanel.Get<Button>()!);

    /// <summary>Buys the first offer of the booster shop, which is open.</summary>
    public static void BuyBooster(this HeadlessHost host)
    {
        OwnRubies(1000);
        host.Click(
            host.Await(Store_Item.Instance).inner.GetInChildren<Store_Item_Item>()!.Object.GetInChildren<Button>()!
        );
    }

    public static void AssertNothingIsLifted() => Assert.Empty(HighlightManager.Instance.transCanvas.Children);
}
