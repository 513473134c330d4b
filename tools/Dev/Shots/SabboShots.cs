using ContentBuild;

namespace Dev;

/// <summary>The laser mode: its preview, play with the bot's moves, and the walk along the beams at a win.</summary>
internal sealed class SabboShots : IShotList
{
    private const int MovesToMidPlay = 2;

    public IEnumerable<Shot> Shots =>
        [
            .. from sample in GameDriving.Samples
            where sample.Name.StartsWith("sabbo-")
            select new Shot(sample.Name.Replace('-', '/'), shoot => MidPlay(shoot, sample.Name)),
            new("sabbo/preview", Preview),
            new("sabbo/win", Win),
        ];

    private static void MidPlay(Shoot shoot, string sample)
    {
        var host = shoot.Host.Boot().StartStage(GameDriving.FindStage(sample));
        shoot.Save("start");
        var bot = new Bot(host, seed: 1);
        for (int move = 0; move < MovesToMidPlay && !GameDriving.IsRoundOver; move++)
            bot.PlayMove();
        host.AwaitTurnEnd();
        host.Run(1);
        shoot.Save();
    }

    /// <summary>Before play, every object stands at its correct angle, and the beams light every crystal.</summary>
    private static void Preview(Shoot shoot)
    {
        var host = shoot.Host.Boot();
        GameDriving.EnterStage(GameDriving.FindStage("sabbo-3"));
        host.RunUntil(PopupSingleton.Instance.IsShow<PopupGameHighlight>);
        host.Run(1);
        shoot.Save();
    }

    /// <summary>A board whose beams already light both crystals: the first match wins, and the beams are walked.</summary>
    private static void Win(Shoot shoot)
    {
        var stage = StageCompiler.Sketch(
            """
            mode: Sabbo
            goals: crR, crB
            R        R      G   R   Y   B
            G        B      G   Y   R   G
            B        Y      B   R   G   crB
            laserR0  priL45 crR O   P   .
            laserB0  Y      orbB P  V   oneL90
            """
        );
        var host = shoot.Host.Boot().StartStage(GameDriving.AddStage(stage));
        host.DragBlock(new(2, 4), new(3, 4));
        host.RunUntil(() => host.PlayedClips.Contains("sabbo_complete"), limitSeconds: 30);
        shoot.SaveStrip(12, 0.3);
    }
}
