/*
 * Checks that WaitForAll returns only when the tracked tasks have ended, including those tracked
 * while it waits and those that fail.
 */
namespace Tumbelin.Tests;

public sealed class PendingAnswersTests
{
    [Fact]
    public void A_headless_step_waits_also_for_the_requests_that_an_answer_sends_in_turn()
    {
        var pending = new PendingAnswers();
        int answered = 0;
        pending.Track(Task.Run(() =>
        {
            Thread.Sleep(20);
            // Tracked before the outer task ends, so there is no moment at which nothing is
            // pending. A wait that looked only at the tasks known when it began would miss this
            // one and count 1.
            pending.Track(Task.Run(() =>
            {
                Thread.Sleep(20);
                Interlocked.Increment(ref answered);
            }, TestContext.Current.CancellationToken));
            Interlocked.Increment(ref answered);
        }, TestContext.Current.CancellationToken));

        pending.WaitForAll();

        Assert.Equal(2, Volatile.Read(ref answered));
    }

    [Fact]
    public void A_failed_answer_is_left_for_the_game_to_find_and_the_step_still_waits_for_the_others()
    {
        var pending = new PendingAnswers();
        var failed = pending.Track(Task.Run(() => throw new HttpRequestException("no route"), TestContext.Current.CancellationToken));
        var slow = pending.Track(Task.Run(() => Thread.Sleep(20), TestContext.Current.CancellationToken));

        // Must not throw for the failed task: the error stays in the task, for whoever reads it.
        pending.WaitForAll();

        Assert.True(failed.IsFaulted);
        Assert.True(slow.IsCompletedSuccessfully);
    }
}
