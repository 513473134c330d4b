/*
 * Tests requests and replies end to end: what is posted, when it is retried or redirected, and
 * what a reply does to callbacks, messages and play state. The constructor points a booted host at
 * a loopback server and then sets fixed account ids. A typical test sets server.Answer, sends
 * through Exchange, which steps the host until no request is pending, and then reads heard,
 * Message, the account or server.Requests. Some go a level lower: they call OVHttp or
 * OnLoadPostAsync directly and step the host themselves.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using static OrvelSoft.HttpPostPackets;

namespace Game.Tests;

public sealed class ServerTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HeadlessHost host;
    /// <summary>
    /// Callbacks append to this, so a test sees which of them ran, how often and in what order.
    /// </summary>
    private string heard = "";

    public ServerTests()
    {
        host = GameDriving
            .NewHost(new() { Settings = new Settings().With(new GameSettings { ServerAddress = server.Address }) })
            .Boot();
        (Account.user_id, Account.multi_check_time, Account.d_id) = ("u", "m", "d");
    }

    private static MyInfo.AccountProperties Account => MyInfo.Instance.account;

    private static PopupNormal? Message => PopupSingleton.Instance.currentPopup as PopupNormal;

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void Every_builder_posts_its_script_and_its_record()
    {
        // Reflection takes in each public static method, so a new builder that posts something
        // needs a line in Requests.txt.
        var builders = typeof(HttpPostPackets).GetMethods(BindingFlags.Public | BindingFlags.Static);
        // These lists live in the play state and are no arguments, so SampleFor cannot supply
        // them.
        MyInfo.Instance.buddy.friend_simple_list = [new() { user_id = "f" }];
        MyInfo.Instance.buddy.listSelectInvitableFriendId = ["i"];
        List<string> posted = [];

        foreach (var builder in builders)
        {
            Exchange(() => builder.Invoke(null, [.. builder.GetParameters().Select(SampleFor)]));
            if (!server.Requests.TryDequeue(out var request))
                continue;

            Assert.Equal("POST", request.Method);
            Assert.Contains("Content-Type: application/json", request.Headers);
            Assert.DoesNotContain("Authorization", request.Headers);
            // The three ids from the constructor appear in the body as one fixed run of text,
            // shortened here to HEAD. Reflection promises no order of methods, so the lines are
            // sorted ordinally, and the file has to be sorted the same way.
            posted.Add(
                $"{builder.Name} {request.Path} {request.Body.Replace("\"user_id\":\"u\",\"multi_check_time\":\"m\",\"d_id\":\"d\"", "HEAD")}"
            );
        }

        Assert.Equal(
            File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Server", "Requests.txt")),
            posted.Order(StringComparer.Ordinal)
        );
    }

    [Fact]
    public void A_second_request_of_a_kind_in_flight_is_dropped_and_a_callback_may_send_it_again()
    {
        // The null friend and the repeated "a" get no number of their own, so "a" is 1 and "b" is
        // 2.
        server.Answer = _ =>
            LoopbackServer.Ok(
                """{"result":100,"extra":1,"friend_list":[{"user_id":"a"},null,{"user_id":"b"},{"user_id":"a"}]}"""
            );

        Exchange(() =>
        {
            // The first post is in flight when the second is made, so the second is dropped. By
            // the time the first callback runs, the kind is free again and the nested post goes
            // out, which makes two requests. The thread id shows that the callback runs on the
            // thread that steps the host.
            PostFriendList(() => PostFriendList(() => heard += $"again on {Environment.CurrentManagedThreadId}"));
            PostFriendList(() => heard += "dropped");
            Assert.True(Container.Instance.networkLoading.IsShowSelf());
        });

        Assert.Equal(($"again on {Environment.CurrentManagedThreadId}", 2), (heard, server.Requests.Count));
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, MyInfo.Instance.buddy.friend_list_dic);
    }

    /// <summary>
    /// Each row gives the status and body of the reply, the start of the message, what its button
    /// does, and the number of requests. "fail" is the caller's callback, "quit" a request to quit
    /// without a callback, and an empty outcome neither. A dropped connection makes 3 attempts, the
    /// first and the two retries set below. Null leaves the number open for the timeout.
    /// </summary>
    [Theory]
    [InlineData(200, """{"result":777}""", "777", "fail", 1)]
    [InlineData(200, "", "120017", "fail", 1)]
    [InlineData(200, "<html>", "0", "fail", 1)]
    [InlineData(200, "huge", "MessageLengthLimitExceeded :: ", "", 1)]
    [InlineData(200, """{"result":120016}""", "120016", "quit", 1)]
    [InlineData(500, "", "ProtocolError :: ", "", 1)]
    [InlineData(0, "", "ReceiveFailure :: ", "", 3)]
    [InlineData(-1, "", "120017", "fail", null)]
    public void A_failure_is_shown_and_its_button_does_what_is_due(
        int status,
        string body,
        string shown,
        string outcome,
        int? attempts
    )
    {
        server.Answer = _ => (status, body == "huge" ? new byte[5 << 20] : LoopbackServer.Ok(body).Item2);
        OVHttp.Instance.SetRetryCount(2);
        if (status < 0)
            OVHttp.Instance.SetTimeout(100);

        Exchange(() => PostSendHeart(false, "friend", () => heard += "success", () => heard += "fail"));
        Assert.StartsWith(shown, Message?.descText.Value);
        host.Click(Message!.oneButtton);

        // "quit" is put before whatever was heard, so a callback on top of quitting would give
        // "quitfail" and not match.
        Assert.Equal(outcome, host.World.IsQuitRequested ? $"quit{heard}" : heard);
        Assert.Equal(attempts ?? server.Requests.Count, server.Requests.Count);
    }

    [Theory]
    [InlineData(false, "success")]
    [InlineData(true, "")]
    public void A_redirect_is_followed_only_on_the_server_s_own_host(bool isElsewhere, string outcome)
    {
        using var elsewhere = new LoopbackServer();
        // Both names lead to this machine, but as text the hosts differ, and that is enough to
        // make the redirect a foreign one.
        var movedTo = isElsewhere ? elsewhere.Address.Replace("127.0.0.1", "localhost") : server.Address;
        server.Answer = elsewhere.Answer = request =>
            request.Path.StartsWith("/moved/") ? LoopbackServer.Ok("""{"result":100}""") : (307, []);
        // A path such as /x is sent on to /moved/x, which answers with success, so the redirect
        // ends after one hop.
        server.Location = request => request.Path.StartsWith("/moved/") ? null : $"{movedTo}moved{request.Path}";
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Message);

        Exchange(() => PostSendHeart(false, "friend", () => heard += "success", null));

        Assert.Equal(outcome, heard);
        Assert.Empty(elsewhere.Requests);
        Assert.All(server.Requests, request => Assert.Contains("\"user_id\":\"u\"", request.Body));
        Assert.Equal(
            isElsewhere,
            logged.Any(line =>
                line.Contains("ProtocolError :: The reply 307 sends the request on to another host, localhost,")
            )
        );
    }

    [Fact]
    public void A_connection_that_always_drops_is_tried_eleven_times_200_ms_apart_and_a_second_start_is_ignored()
    {
        server.Answer = _ => (0, []);
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var clock = System.Diagnostics.Stopwatch.StartNew();

        var loader = OVHttp.Instance.PostAsync(
            server.Address + "KD_Etc.php",
            "{}",
            0,
            idle => idle.delegateLoadFail = (_, text) => failures.Enqueue(text)
        );
        // Starting the same loader again while it runs must add neither a request nor a failure to
        // the counts below.
        loader.PostAsync(0, "{}");
        LoopbackServer.Await(host, () => !failures.IsEmpty);

        Assert.StartsWith("ReceiveFailure :: ", Assert.Single(failures));
        Assert.Equal(11, server.Requests.Count);
        // Eleven attempts have ten pauses of 200 ms between them, so less than 2,000 ms would mean
        // that a pause was skipped or cut.
        Assert.InRange(clock.Elapsed.TotalMilliseconds, 10 * 200, 60_000);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(0)]
    public void A_plain_post_is_tried_once_and_fails_in_the_platform_s_words_alone(int status)
    {
        server.Answer = _ => (status, []);
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();

        // Post, unlike PostAsync, makes no second attempt even when the connection drops, and its
        // failure text has no category before a " :: ".
        OVHttp.Instance.Post(
            server.Address + "KD_Etc.php",
            "{}",
            0,
            idle => idle.delegateLoadFail = (_, text) => failures.Enqueue(text)
        );
        LoopbackServer.Await(host, () => !failures.IsEmpty);

        Assert.DoesNotContain(" :: ", Assert.Single(failures));
        Assert.Single(server.Requests);
    }

    [Fact]
    public void An_untrusted_certificate_and_an_empty_address_fail_without_anything_being_sent()
    {
        using var stranger = new LoopbackServer(secure: true);
        var failures = new System.Collections.Concurrent.ConcurrentQueue<string>();

        // The bare script name is what remains when the server address before it is empty. It
        // names no host to connect to, while the other address fails at the certificate. The two
        // failures may come in either order, so they are sorted.
        foreach (var address in new[] { stranger.Address, "KD_Rank.php" })
            OVHttp.Instance.PostAsync(
                address,
                "{}",
                0,
                loader => loader.delegateLoadFail = (_, text) => failures.Enqueue(text.Split(" :: ")[0])
            );
        LoopbackServer.Await(host, () => failures.Count == 2);

        Assert.Equal(["ConnectFailure", "TrustFailure"], failures.Order());
        Assert.Empty(stranger.Requests);
    }

    [Theory]
    [InlineData(E_Packet.KD_CHAR_GACHA)]
    [InlineData(E_Packet.KD_SEND_HEART)]
    [InlineData(E_Packet.KD_TUTO_CANCEL)]
    public void A_draw_a_heart_or_a_cancelled_tutorial_that_the_server_refuses_is_no_success(E_Packet kind)
    {
        server.Answer = _ => LoopbackServer.Ok("""{"result":777}""");
        Action send = kind switch
        {
            E_Packet.KD_CHAR_GACHA => () => PostCharGacha(1, false, false, () => heard += "success"),
            E_Packet.KD_SEND_HEART => () => PostSendHeart(false, "friend", () => heard += "success", null),
            _ => () => PostTutoCancel(1, () => heard += "success"),
        };

        Exchange(send);

        Assert.Equal(("", "777"), (heard, Message?.descText.Value));
    }

    [Fact]
    public void A_refused_ad_reward_brings_the_true_counts_and_tells_only_its_caller()
    {
        // A refusal that still carries data: ruby is taken over and the fail callback runs, but no
        // message opens.
        server.Answer = _ => LoopbackServer.Ok("""{"result":120007,"ruby":42}""");

        Exchange(() => PostAdReward(E_AdType.LOBBY, () => heard += "success", () => heard += "fail"));

        Assert.Equal(("fail", 42, null), (heard, Account.ruby, Message));
    }

    [Fact]
    public void The_notice_walk_goes_on_after_the_event_check_and_completes_once()
    {
        var notices = SequenceNotice.Instance;
        notices.SetOnComplete(() => heard += "done");
        notices.Add(SequenceNotice.E_Type.CHECK_EVENT);

        notices.ShowBySequence();
        // The first call starts no request. The second goes through Exchange, which waits for any
        // that it starts. The third would turn the text into "donedone" if the walk could complete
        // twice.
        Assert.Empty(HttpLoader.Instance.nowLoaderList);
        Exchange(notices.ShowBySequence);
        notices.ShowBySequence();

        Assert.Equal("done", heard);
    }

    [Fact]
    public void Replies_are_handled_as_they_came_and_one_that_comes_during_a_frame_s_handling_waits_for_the_next()
    {
        const string ok = """{"result":100}""";
        // The server stays silent, so the replies that count are those handed over by hand below.
        server.Answer = _ => (-1, []);
        var http = HttpLoader.Instance;
        // Declared ahead because the friends callback captures it. It is assigned before a reply
        // is handled.
        OVHttpLoader? mail = null;
        var friends = http.PostAsync(
            E_Packet.KD_FRIEND_LIST,
            new KD_FRIEND_LIST_Req(),
            () =>
            {
                heard += "friends ";
                http.OnLoadPostAsync(mail!, ok);
            },
            null,
            bShowLoading: true
        )!;
        mail = http.PostAsync(E_Packet.KD_MAIL_BOX, new KD_MAIL_BOX_Req(), () => heard += "mail", null, true);
        var rewards = http.PostAsync(
            E_Packet.KD_POST_REWARD_LIST,
            new KD_POST_REWARD_LIST_Req(),
            () => heard += "rewards ",
            null,
            true
        )!;

        // Rewards is handed over before friends although it was posted last, and the step must
        // keep the order of arrival. The friends callback hands over the mail reply in the middle
        // of that step, so mail has to wait for the second one.
        host.CollectErrors(() =>
        {
            http.OnLoadPostAsync(rewards, ok);
            http.OnLoadPostAsync(friends, ok);
            host.Step();
            Assert.Equal("rewards friends ", heard);
            host.Step();
        });

        Assert.Equal("rewards friends mail", heard);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(StageScoreData.E_NewState.NEW_SCORE, true)]
    public void A_stage_without_a_score_record_is_not_one_with_a_new_score(
        StageScoreData.E_NewState? state,
        bool isReturnedTo
    )
    {
        Container.Instance.currentLevel = 5;
        // Null leaves stage 5 without a record, which must not pass for NEW_SCORE. After the stage
        // end lastPlayLevel tells the two cases apart.
        MyInfo.Instance.stage.SetStageScoreData(state is { } known ? [new() { stage = 5, newState = known }] : null);

        Exchange(() => HttpLoader.Instance.PostAsync(E_Packet.KD_GAME_END, new KD_GAME_END_Req(), bShowLoading: true));

        Assert.Equal(isReturnedTo, Container.Instance.lastPlayLevel == 5);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("b,c", "c")]
    public void Gifts_and_dormant_friends_change_lists_that_are_empty_until_they_come(string? dormant, string? left)
    {
        MyInfo.Instance.buddy.listSelectEventUserId = ["a", "b"];
        (Account.sent_item_user_list, Account.dormancy_user_list) = (null, dormant?.Split(',').ToList());

        Exchange(() =>
        {
            PostSendSpecialGift(["a", "b"], () => heard += "gift ");
            PostSendDormancy(["a", "b"], () => heard += "dormant ");
        });

        // Both requests are in flight together and may be answered in either order, so the words
        // are sorted before they are compared.
        Assert.Equal(["dormant", "gift"], heard.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order());
        Assert.Equal(["a", "b"], Account.sent_item_user_list);
        // Taking "a" and "b" out of "b,c" leaves "c", and a list that was null stays null. The
        // list of sent gifts also starts as null, but is created with both names.
        Assert.Equal(left, Account.dormancy_user_list is { } list ? string.Join(',', list) : null);
        Assert.Empty(OVHttp.Instance.listHttpLoader);
    }

    [Fact]
    public void A_reply_is_noted_by_its_kind_and_length_and_its_account_data_stays_out_of_the_log()
    {
        const string reply = """{"result":100,"friend_list":[{"user_id":"secret-friend"}],"d_id":"secret-device"}""";
        server.Answer = _ => LoopbackServer.Ok(reply);
        List<LogEntry> logged = [];
        Log.Written += logged.Add;
        try
        {
            Exchange(() => PostFriendList(() => heard += "done"));
        }
        finally
        {
            // Log.Written is static, so the handler is taken off even when the exchange throws.
            // The two logged.Add delegates are equal, as they have the same target and method.
            Log.Written -= logged.Add;
        }

        Assert.Equal("done", heard);
        Assert.DoesNotContain(logged, entry => entry.Level == LogLevel.Error || entry.Message.Contains("secret"));
        Assert.Contains(
            new LogEntry(LogLevel.Info, $"RECEIVE PACKET : KD_FRIEND_LIST  :: {reply.Length} chars"),
            logged
        );
    }

    [Fact]
    public void No_reply_to_any_kind_crashes_the_game_or_leaves_it_busy()
    {
        var rng = new Rng(1);
        var kinds = Enum.GetValues<E_Packet>();
        for (var round = 0; round < 6; round++)
        {
            foreach (var kind in kinds)
            {
                var record = typeof(HttpLoader).Assembly.GetType($"OrvelSoft.{kind}_Res");
                // Round 0 sends a plain success for each kind, and a kind without a _Res type gets
                // that text in later rounds too. Rounds 1 to 4 send random values in the shape of
                // the record, and round 5 cuts the text short by at least one character.
                var text = record is null || round == 0 ? """{"result":100}""" : Garbage(record, rng)!.ToJsonString();
                server.Answer = _ => LoopbackServer.Ok(round == 5 ? text[..rng.Range(0, text.Length)] : text);
                Exchange(
                    () => HttpLoader.Instance.PostAsync(kind, new KD_LEAVE_Req(), bShowLoading: true),
                    settle: false
                );
            }
        }
    }

    /// <summary>
    /// An integer is 7 plus its position, so arguments that change places show in the posted text:
    /// position 0 gives 7, position 2 gives 9. Callbacks fall through to null.
    /// </summary>
    private static object? SampleFor(ParameterInfo parameter) =>
        parameter.ParameterType switch
        {
            var type when type == typeof(int) => 7 + parameter.Position,
            var type when type == typeof(bool) => true,
            var type when type == typeof(string) => "x",
            var type when type == typeof(List<int>) => new List<int> { 1, 2 },
            var type when type == typeof(List<string>) => new List<string> { "x", "y" },
            var type when type == typeof(OptionData) => new OptionData { is_bgm = 1 },
            { IsEnum: true } type => Enum.GetValues(type).GetValue(1),
            _ => null,
        };

    /// <summary>A value of the right shape and no sense.</summary>
    private static JsonNode? Garbage(Type type, Rng rng)
    {
        // 100 is the result of a success, so the random data around it is handled and not refused
        // with the reply.
        if (type == typeof(E_Packet_Result))
            return 100;
        if (type == typeof(int) || type.IsEnum)
            return new[] { 0, 1, 2, -1, -999, int.MaxValue, int.MinValue }[rng.Range(0, 7)];
        if (type == typeof(bool))
            return rng.Range(0, 2) == 0;
        if (type == typeof(string))
            return new[] { null, "", "0", "{0}", "99999999999999999999", "20301399999999", "20300101000000" }[
                rng.Range(0, 7)
            ];
        // A generic type is taken as a list of its first argument, with 0 to 3 elements, of which
        // the third is null.
        if (type.IsGenericType)
            return new JsonArray([
                .. Enumerable
                    .Range(0, rng.Range(0, 4))
                    .Select(i => i == 2 ? null : Garbage(type.GenericTypeArguments[0], rng)),
            ]);
        return new JsonObject(
            type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Select(field => KeyValuePair.Create(field.Name, Garbage(field.FieldType, rng)))
        );
    }

    /// <summary>Sends, and runs until all replies are handled. A refused or unreadable reply logs an error.</summary>
    private void Exchange(Action send, bool settle = true) =>
        host.CollectErrors(() =>
        {
            send();
            // An empty list means that no request is pending. The time run after it lets messages
            // and delayed work appear, and by then the loading indicator must be gone, which is
            // how a game left busy is caught.
            LoopbackServer.Await(host, () => HttpLoader.Instance.nowLoaderList.Count == 0);
            host.Run(settle ? 0.5 : 0.1);
            Assert.False(Container.Instance.networkLoading.IsShowSelf());
        });
}
