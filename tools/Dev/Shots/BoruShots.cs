namespace Dev;

/// <summary>The ice mode, the hives, the common obstacles and the board's machinery, in play.</summary>
internal sealed class BoruShots : IShotList
{
    private const int MovesToMidPlay = 4;

    public IEnumerable<Shot> Shots =>
        [
            .. from sample in GameDriving.Samples
            where sample.Name.Split('-') is ["boru" or "obstacles" or "oxley" or "machinery", _]
            select new Shot(sample.Name.Replace('-', '/'), shoot => MidPlay(shoot, sample.Name)),
            new("boru/idol", shoot => Moment(shoot, "boru-1", "boru_find")),
            new("boru/lucky-slate", shoot => Moment(shoot, "boru-3", "lucky_get")),
            new("boru/unlucky-slate", shoot => Moment(shoot, "boru-3", "unlucky_get")),
            new("boru/palm", shoot => Moment(shoot, "boru-4", "bx_paint_fire")),
        ];

    private static HeadlessHost Start(Shoot shoot, string sample) =>
        shoot.Host.Boot().StartStage(GameDriving.FindStage(sample));

    /// <summary>Shows a sample at its start, and again a few hinted moves on.</summary>
    internal static void MidPlay(Shoot shoot, string sample)
    {
        var host = Start(shoot, sample);
        shoot.Save("start");
        for (int move = 0; move < MovesToMidPlay && !GameDriving.IsRoundOver; move++)
        {
            host.DragHintedBlock();
            host.AwaitTurnEnd();
        }
        host.Run(2);
        shoot.Save();
    }

    /// <summary>Plays on until that sound is heard, and shows what follows.</summary>
    internal static void Moment(Shoot shoot, string sample, string sound)
    {
        var host = Start(shoot, sample);
        bool IsHeard() => host.PlayedClips.Contains(sound);

        while (!IsHeard() && !GameDriving.IsRoundOver)
        {
            host.DragHintedBlock();
            host.RunUntil(() => IsHeard() || GameDriving.IsPlayersTurn || GameDriving.IsRoundOver, limitSeconds: 120);
        }
        shoot.SaveStrip(12, 0.16);
    }
}
