namespace Dev;

/// <summary>Stages being played, from the first frame to the clear.</summary>
internal sealed class PlayShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("play/first-stage", FirstStage), new("play/rounds", Rounds)];

    private static void FirstStage(Shoot shoot)
    {
        var host = shoot.Host.Boot();
        host.PressPlay();
        shoot.SaveStrip(12, 0.4, "start");
        host.AwaitFirstMove();
        shoot.Save("board");

        host.DragHintedBlock();
        shoot.SaveStrip(12, 0.08, "turn");
        PlayRound(host);
        shoot.SaveStrip(18, 0.4, "win");
    }

    private static void Rounds(Shoot shoot)
    {
        var host = shoot.Host.Boot().StartStage(6);
        PlayRound(host);
        shoot.SaveStrip(18, 0.4, "slide");
    }

    private static void PlayRound(HeadlessHost host)
    {
        for (host.AwaitTurnEnd(); !GameDriving.IsRoundOver; host.AwaitTurnEnd())
            host.DragHintedBlock();
    }
}
