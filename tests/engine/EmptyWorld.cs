namespace Tumbelin.Tests;

/// <summary>Base of the tests that run in an empty world. An error that a test has not taken from the log fails it.</summary>
public abstract class EmptyWorld : IDisposable
{
    protected EmptyWorld() => World = Host.CreateWorld();

    protected HeadlessHost Host { get; } = new();
    protected World World { get; }

    /// <summary>What has happened so far, in words.</summary>
    protected List<string> Story { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Failures);
    }

    /// <summary>The story since it was last told.</summary>
    protected string Told()
    {
        string story = string.Join(", ", Story);
        Story.Clear();
        return story;
    }

    protected void AssertLogged(params string[] messages)
    {
        Assert.Equal(messages, Host.Failures.Select(failure => failure.Message));
        Host.Failures.Clear();
    }

    protected int StepsUntil(Func<bool> condition)
    {
        const int Patience = 60 * Time.StepsPerSecond;
        int steps = 0;
        for (; !condition(); steps++)
        {
            Assert.True(steps < Patience, "It never happened.");
            Host.Step();
        }

        return steps;
    }
}
