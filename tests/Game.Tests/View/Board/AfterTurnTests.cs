/*
 * Checks that an observer pass reports completion once, after its slowest rule, while another rule
 * detaches one neighbour and attaches a new one in mid-pass.
 */
namespace Game.Tests;

public class AfterTurnTests
{
    [Fact]
    public void The_observer_calls_back_once_although_the_rules_change_its_list()
    {
        using var host = new HeadlessHost();
        var observer = ExecuteObserver<Rule>.Instance;
        Action? finishSlowRule = null;
        var (removed, added) = (
            new Rule(_ => Assert.Fail("It was detached.")),
            new Rule(_ => Assert.Fail("It is new."))
        );
        var slow = new Rule(done => finishSlowRule = done);
        var meddler = new Rule(done =>
        {
            observer.Detach(removed);
            observer.Attach(added);
            done();
        });
        // The meddler stands ahead of the removed rule, so the detaching happens before that
        // rule's turn.
        Array.ForEach([meddler, meddler, removed, slow], observer.Attach);

        int calls = 0;
        observer.Notify(() => calls++);
        Assert.Equal(0, calls);

        finishSlowRule!();
        // A surplus completion report must not raise the count to 2.
        observer.OnExecuteAfterTurn();
        Assert.Equal(1, calls);
    }

    private sealed class Rule(Action<Action> work) : IObserver
    {
        public void ExecuteAfterTurn(Action onComplete) => work(onComplete);
    }
}
