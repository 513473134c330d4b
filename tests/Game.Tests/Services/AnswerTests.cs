/*
 * Holds the services to one contract: each request is answered once, and not before a later frame.
 * The theory runs every entry of requests in three courses, online, offline and with all services
 * failing, each on a fresh host, and counts the answers. Callers may therefore rely on an answer
 * in every course and on never being called back from inside the request.
 */
namespace Game.Tests;

public class AnswerTests
{
    /// <summary>Each starts a request that needs no player, and calls its argument with each answer.</summary>
    public static TheoryData<string> Requests => [.. requests.Keys];

    /// <summary>
    /// Each key is also the name of a theory case, so a new entry here is tested without further
    /// changes.
    /// </summary>
    private static readonly Dictionary<string, Action<Action>> requests = new()
    {
        ["connectivity"] = heard => PhoneServices.Get<IConnectivity>().Check(TimeSpan.FromSeconds(1), _ => heard()),
        ["banner"] = heard => PhoneServices.Get<IAds>().CreateBanner("line", BannerSize.Line, _ => heard()),
        ["full-screen ad"] = heard => PhoneServices.Get<IAds>().LoadFullScreen("rewarded", true, (_, _) => heard()),
        ["consent"] = heard => PhoneServices.Get<IConsent>().Update(_ => heard()),
        ["sign-in"] = heard => PhoneServices.Get<IAccount>().SignIn(_ => heard()),
        ["achievement"] = heard => PhoneServices.Get<IAccount>().Unlock("first", _ => heard()),
        ["scores"] = heard => PhoneServices.Get<IAccount>().LoadScores("ranking", _ => heard()),
        ["cloud save"] = heard => PhoneServices.Get<ICloud>().Commit("save", "", "{}", _ => heard()),
        ["cloud read"] = heard => PhoneServices.Get<ICloud>().Read("save", (_, _) => heard()),
        ["store"] = heard => PhoneServices.Get<IStore>().Initialize([], new Listener(heard)),
        // Heard by the listener of the store's start, as the store answers no other way.
        ["purchase"] = _ => PhoneServices.Get<IStore>().Purchase("no such product"),
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Every_service_answers_once_on_a_later_frame_online_offline_and_failing(string request)
    {
        Settings[] courses =
        [
            new(),
            new() { Offline = true },
            new() { FailingServices = Enum.GetValues<ServiceKind>() },
        ];
        foreach (var settings in courses)
        {
            using var host = GameDriving.NewHost(new() { Settings = settings });
            var answers = 0;
            // The store answers a purchase through the listener given at its start, so one must be
            // in place before the request.
            if (request == "purchase")
                PhoneServices.Get<IStore>().Initialize([], new Listener(() => answers++));
            host.Step(2);
            // Drops the answer to that start, which has arrived in the two frames before, so that
            // only the purchase is counted.
            answers = 0;

            requests[request](() => answers++);
            // An answer given inside the call itself would already show here.
            Assert.Equal(0, answers);
            host.Step(3);

            Assert.True(answers == 1, $"{request} answered {answers} times with {settings}");
        }
    }

    /// <summary>
    /// Turns all four store callbacks into the same signal, as the test asks how often an answer
    /// comes and not which one.
    /// </summary>
    private sealed class Listener(Action heard) : IStoreListener
    {
        public void OnInitialized() => heard();

        public void OnInitializeFailed(string reason) => heard();

        public void ProcessPurchase(StorePurchase purchase) => heard();

        public void OnPurchaseFailed(string productId, PurchaseFailure reason) => heard();
    }
}
