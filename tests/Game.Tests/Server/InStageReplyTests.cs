/*
 * Checks how failed replies are treated while a stage is being played: a refused heart stays
 * silent and calls back late, while a refused stage end shows a message that leads back to the
 * map. The constructor starts a game on a board against the loopback server, and Send posts one
 * request and waits until it is handled.
 */
namespace Game.Tests;

public sealed class InStageReplyTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly TestGame game;

    public InStageReplyTests() =>
        game = TestGame.OnBoard(
            $"moves: 5\n{Boards.Plain}",
            settings: new Settings().With(new GameSettings { ServerAddress = server.Address })
        );

    private HeadlessHost Host => game.Host;

    private static PopupNormal? Message => PopupSingleton.Instance.currentPopup as PopupNormal;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_heart_that_fails_during_a_stage_shows_nothing_and_calls_back_3_s_later()
    {
        server.Answer = _ => LoopbackServer.Ok("""{"result":777}""");
        var failed = 0;

        Host.CollectErrors(() =>
        {
            Send(E_Packet.KD_MAKE_HEART, new KD_MAKE_HEART_Req(), () => failed++);
            // Send has already run half a second, so the next check falls at about 2.5 s and the
            // last one at about 3.5 s, on either side of the 3 s delay.
            Host.Run(2);
            Assert.Equal(0, failed);
            Host.Run(1);
        });

        Assert.Equal((1, null), (failed, Message));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_end_of_a_stage_that_timed_out_leads_to_the_map_on_either_button(bool ok)
    {
        server.Answer = _ => LoopbackServer.Ok("""{"result":120043}""");

        Host.CollectErrors(() => Send(E_Packet.KD_GAME_END, new KD_GAME_END_Req(), onFail: null));
        // Both buttons have to lead out of the stage, hence one end condition for the two cases.
        Host.Click(ok ? Message!.oneButtton : Message!.closeButtton);

        Host.RunUntil(() => !Container.Instance.IsInGame() && !Container.Instance.sceneLoading.IsShowInHierachy());
    }

    private void Send<T>(E_Packet kind, T request, Action? onFail)
        where T : class
    {
        HttpLoader.Instance.PostAsync(kind, request, delegateAfterLoadComplete: null, onFail, bShowLoading: true);
        LoopbackServer.Await(Host, () => HttpLoader.Instance.nowLoaderList.Count == 0);
        Host.Run(0.5);
    }
}
