/*
 * Lists shots of three modes, taken from the sample stages. Samples whose names match a mode
 * become mid-play shots, and named moments go through BoruShots.Moment with a sample and a cue.
 * StopSkill and LifeLost drive the host themselves, because they need a skill set off by hand or a
 * wait on the game's state: each boots, starts garro-1, brings the game to the wanted point and
 * only then saves its strip.
 */
namespace Dev;

/// <summary>The monster mode, the road mode and the coin bonus mode, in play, and their moments.</summary>
internal sealed class SiblingShots : IShotList
{
    /// <summary>
    /// The pattern takes only names of exactly two parts, so "kemble-1" becomes the shot
    /// "kemble/1", and a name with a second dash would be left out.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. from sample in GameDriving.Samples
            where sample.Name.Split('-') is ["kemble" or "ruins" or "garro", _]
            select new Shot(sample.Name.Replace('-', '/'), shoot => BoruShots.MidPlay(shoot, sample.Name)),
            new("kemble/hurt", shoot => BoruShots.Moment(shoot, "kemble-1", "dollmuge_hit")),
            new("kemble/barrel", shoot => BoruShots.Moment(shoot, "kemble-1", "trelltreasure_move")),
            new("kemble/pyramids", shoot => BoruShots.Moment(shoot, "kemble-2", "kembleboss_arrange")),
            new("kemble/jump", shoot => BoruShots.Moment(shoot, "kemble-3", "kembleboss_jump")),
            new("kemble/death", shoot => BoruShots.Moment(shoot, "kemble-3", "kenkong_die")),
            new("garro/hurt", shoot => BoruShots.Moment(shoot, "garro-1", "gthe_hit")),
            new("garro/thorns", shoot => BoruShots.Moment(shoot, "garro-1", "garrutrap_thorn")),
            new("garro/teleport", shoot => BoruShots.Moment(shoot, "garro-2", "garru_cannon")),
            new("garro/stop-skill", StopSkill),
            new("garro/lives", LifeLost),
            new("ruins/open", shoot => BoruShots.Moment(shoot, "ruins-1", "boxopen_nubb")),
        ];

    /// <summary>A stop skill over the road, once monsters walk it, until it wears off.</summary>
    private static void StopSkill(Shoot shoot)
    {
        var host = shoot.Host.Boot().StartStage(GameDriving.FindStage("garro-1"));
        host.DragHintedBlock();
        host.AwaitTurnEnd();
        host.Run(3);
        ((GarroView)Container.Instance.currentScene.currentView).wave.MonsterStopSkill(2);
        // Sixteen frames 0.16 seconds apart cover about 2.4 seconds, a little more than the 2
        // given to the skill, so the strip also shows its end.
        shoot.SaveStrip(16, 0.16);
    }

    /// <summary>Nobody plays, and the first monster at the house takes its lives.</summary>
    private static void LifeLost(Shoot shoot)
    {
        var host = shoot.Host.Boot().StartStage(GameDriving.FindStage("garro-1"));
        var lives = GameRoomUI.Instance.mission;
        host.RunUntil(() => GameDriving.IsPlayersTurn, limitSeconds: 30);
        // Read only once the player's turn has come, as the count to compare with; the next wait
        // reads the live count against it.
        int before = lives.conditionMove.remainCount;
        // The end of the round also stops the wait, so a round that closes without a drop in the
        // count doesn't run on to the limit.
        host.RunUntil(() => lives.conditionMove.remainCount < before || GameDriving.IsRoundOver, limitSeconds: 120);
        shoot.SaveStrip(6, 0.08);
    }
}
