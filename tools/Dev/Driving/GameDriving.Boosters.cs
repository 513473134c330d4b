using Zav;

namespace Dev;

public static partial class GameDriving
{
    /// <summary>Presses a booster's button under the board, and waits until its popup takes a pick.</summary>
    public static void ChooseBooster(this HeadlessHost host, E_Item booster)
    {
        host.Click(GameRoomUI.Instance.inGameItem.GetItemIcon(booster - E_Item.InGame_RemoveBlock).Get<Button>()!);
        host.Run(0.6);
    }
}
