/*
 * Shows the popups before, during and after a stage, and boosters being used. Each shot begins
 * with Stocked, which boots the game and fills the inventory, so boosters can be chosen. InStage
 * then starts stage 1, runs one action and waits; Ready builds on it, and Booster saves a strip
 * instead. Intro enters the stage by itself, because it has to stop at popups on the way in.
 */
using ContentBuild;
using Zav;

namespace Dev;

/// <summary>The popups around a stage, and the boosters at work.</summary>
internal sealed class FlowShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Ready("ready", () => 1),
            Ready("ready-rounds", AddStageOfRounds),
            new("flow/intro", Intro),
            InStage("pause", host => host.PressBack()),
            InStage("continue", _ => Lose(earlierContinues: 0)),
            InStage("continue-late", _ => Lose(earlierContinues: 3)),
            InStage("failed", _ => GameDriving.Mode.FailLevel(E_FailReason.CANT_MATCH)),
            InStage("aim", host => host.ChooseBooster(E_Item.InGame_SwapBlock)),
            Booster("hammer", E_Item.InGame_RemoveBlock, secondsApart: 0.12),
            Booster("lightning", E_Item.InGame_ChangeBlock, secondsApart: 0.19),
            Booster("egg", E_Item.InGame_RemoveByCross, secondsApart: 0.08),
        ];

    /// <summary>
    /// The stage comes as a function so that it is asked for only when the shot runs, after the
    /// boot. AddStageOfRounds changes the running game's data, which it could not do while the list
    /// is being built.
    /// </summary>
    private static Shot Ready(string name, Func<int> stage) =>
        InStage(
            name,
            host =>
            {
                var popup = Lobby_Ready_Popup.Instance;
                popup.Show(stage());
                host.Run(0.5);
                host.Click(popup.arrayItem[1].itemPanel.Get<Button>()!);
            }
        );

    private static Shot InStage(string name, Action<HeadlessHost> act) =>
        new(
            $"flow/{name}",
            shoot =>
            {
                act(Stocked(shoot).StartStage(1));
                shoot.Host.Run(1.5);
            }
        );

    private static Shot Booster(string name, E_Item booster, double secondsApart) =>
        new(
            $"flow/booster-{name}",
            shoot =>
            {
                Stocked(shoot).StartStage(1).ChooseBooster(booster);
                // The booster is already chosen, so this click on the screen point of cell 2, 3
                // uses it. The strip follows at once to catch the effect from its beginning.
                shoot.Host.Click(GameDriving.Mode.currentView.GetScreenPoint(2, 3));
                shoot.SaveStrip(frames: 12, secondsApart);
            }
        );

    private static void Intro(Shoot shoot)
    {
        var host = Stocked(shoot);
        // Set before the stage is entered, so that the ready boosters count as used by the time
        // their highlight popup is awaited below.
        Array.Fill(Lobby_Ready_Popup.arrayIsItemUsed, true);
        GameDriving.EnterStage(1);
        host.RunUntil(() => PopupGameMission.Instance.inner.IsActive);
        host.Run(1);
        shoot.Save();
        host.RunUntil(PopupSingleton.Instance.IsShow<PopupGameReadyItemHighlight>);
        host.Run(0.4);
        shoot.SaveStrip(frames: 12, secondsApart: 0.18, "boosters");
    }

    /// <summary>Boots the game for a player who has some of every booster.</summary>
    private static HeadlessHost Stocked(Shoot shoot)
    {
        shoot.Host.Boot();
        // Steps through the enum by number, both ends included, so a value placed between these
        // two is handed out as well.
        for (var booster = E_Item.Ready_Move; booster <= E_Item.InGame_SwapBlock; booster++)
            UserInfoManager.Instance.AddItem(booster, 2);
        return shoot.Host;
    }

    /// <summary>A stage of several rounds, with a gift.</summary>
    private static int AddStageOfRounds()
    {
        var number = GameDriving.AddStage(StageCompiler.Sketch("round 1\nR G B\nround 2\nR G B\nround 3\nR G B"));
        TableData.Instance.GetStageData(number)!.giftbox_type = GiftBox.Item;
        return number;
    }

    private static void Lose(byte earlierContinues)
    {
        // Must be set before the level fails, so that the failure meets the wanted number of
        // earlier continues: 0 for the first offer, 3 for a late one.
        GameRoomUI.Instance.stageContinueCount = earlierContinues;
        GameDriving.Mode.FailLevel(E_FailReason.MOVE_COUNT_ZERO);
    }
}
