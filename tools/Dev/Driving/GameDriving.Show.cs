namespace Dev;

public static partial class GameDriving
{
    /// <summary>Boots the game and brings up the HUD and the show on a map's planet, with no board and no rules.</summary>
    public static InGame_Background OpenShow(this HeadlessHost host, int mapNum = 0)
    {
        host.Boot();
        Container.Instance.currentLevel = 1;
        GameRoomUI.Instance.Show();
        var show = InGame_Background.Instance;
        show.Show(mapNum);
        host.RunUntil(() => show.earth.OrNull()?.mapNum == mapNum);
        show.OnReset();
        show.StopNowRoutine();
        host.Run(1);
        return show;
    }
}
