/*
 * Drives OmbrixStoreReview.RequestReview against two stores: the simulated one, which finishes
 * when stars and Submit are tapped, and ThreadedStore, which finishes its tasks on another thread.
 * ThreadedStore parks the completion of each stage in _answer, and the polling loop in Request
 * releases it, so the request stage and then the launch stage complete one at a time. The Failure
 * text picks the stage that breaks and whether it throws at the call or faults its task.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class StoreReviewTests
{
    [Fact]
    public void A_second_request_is_refused_at_once_while_the_first_runs_to_its_end()
    {
        using var game = TestGame.Create();
        List<bool> results = [];

        OmbrixStoreReview.RequestReview(results.Add);
        OmbrixStoreReview.RequestReview(results.Add);
        // No frame has been stepped yet, so the refusal has to reach the callback inside the
        // second call itself.
        Assert.Equal([false], results);
        game.WaitAndTap("Star 4");
        game.Tap("Submit");
        game.Step(3);

        Assert.Equal([false, true], results);
        Assert.Equal(4, game.App.Get<SimulatedReview>().Stars);
    }

    [Theory]
    [InlineData("request throws")]
    [InlineData("request fails")]
    [InlineData("launch throws")]
    [InlineData("launch fails")]
    public void Any_failure_is_answered_with_false_on_the_main_thread_and_frees_the_next_request(string failure)
    {
        using var app = new TestApp();
        var store = new ThreadedStore { Failure = failure };
        app.App.Provide<IReviewService>(store);
        List<(bool, int)> results = [];

        Request();
        store.Failure = null;
        Request();

        Assert.Equal([(false, Environment.CurrentManagedThreadId), (true, Environment.CurrentManagedThreadId)], results);

        void Request()
        {
            // The count taken beforehand lets the wait end on this request's own answer, so the
            // second request starts only after the first has been answered.
            var before = results.Count;
            OmbrixStoreReview.RequestReview(result => results.Add((result, Environment.CurrentManagedThreadId)));
            app.RunUntil(() =>
            {
                store.AnswerOnAnotherThread();
                return results.Count > before;
            });
        }
    }

    private sealed class ThreadedStore : IReviewService
    {
        private Action? _answer;

        public string? Failure { get; set; }

        public Task<ReviewTicket> RequestAsync() => Begin("request");

        public Task LaunchAsync(ReviewTicket ticket) => Begin("launch");

        public void AnswerOnAnotherThread()
        {
            // Taking the answer out before running it means a poll with nothing parked does
            // nothing, and no task is completed twice. Join then lets the answer finish before the
            // poll looks at the results.
            if (Interlocked.Exchange(ref _answer, null) is not { } answer) return;

            var thread = new Thread(answer.Invoke);
            thread.Start();
            thread.Join();
        }

        private Task<ReviewTicket> Begin(string stage)
        {
            // With "request throws" the caller gets an exception and no task, and nothing is
            // parked. With "request fails" it gets a pending task that faults once the parked
            // answer runs.
            if (Failure == stage + " throws") throw new InvalidOperationException(Failure);

            var task = new TaskCompletionSource<ReviewTicket>();
            _answer = Failure == stage + " fails"
                ? () => task.SetException(new InvalidOperationException(Failure))
                : () => task.SetResult(new ReviewTicket(1));
            return task.Task;
        }
    }
}
