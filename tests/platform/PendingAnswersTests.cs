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
}
