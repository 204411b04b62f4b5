/*
 * Pins down in which step a routine goes on, and what ends it early. Waits builds a routine that
 * yields the given waits and then tells "done", so a test can count the steps up to IsDone or read
 * the Story. The routines belong to a Worker below a Shop node, which lets a test switch off the
 * parent instead of the worker's own node.
 */
namespace Tumbelin.Tests;

public sealed class RoutineTests : EmptyWorld
{
    readonly Worker worker;

    public RoutineTests() => worker = World.Root.AddChild("Shop").AddChild("Worker").Add<Worker>();

    [Fact]
    public void The_first_step_runs_inside_the_start_call_and_may_be_the_last()
    {
        Assert.True(worker.StartRoutine(Waits()).IsDone);
        Assert.Equal("done", Told());
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.015f, 1, 1)]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.9f, 1, 54)]
    [InlineData(30, 1, 1800)]
    [InlineData(0.1f, 0.5f, 12)]
    public void A_wait_is_a_whole_number_of_steps(float seconds, float timeScale, int steps)
    {
        Time.Scale = timeScale;
        var routine = worker.StartRoutine(Waits(Wait.Seconds(seconds)));

        // At sixty steps a second 0.1 s is 6 steps, and 12 at half speed. Waits of 0 and of 0.015
        // s, or 0.9 of a step, both cost one.
        Assert.Equal(steps, StepsUntil(() => routine.IsDone));
    }

    [Fact]
    public void Every_wait_costs_a_step_even_with_nothing_to_wait_for()
    {
        var over = worker.StartRoutine(Waits());
        // Nothing here holds the routine up: the condition is true, one routine is over and the
        // other ends as it starts. Four waits still take four steps.
        var routine = worker.StartRoutine(Waits(Wait.NextFrame, Wait.Until(() => true), Wait.For(over), Wait.For(Waits())));

        Assert.Equal(4, StepsUntil(() => routine.IsDone));
    }

    [Fact]
    public void One_started_during_a_step_does_not_go_on_in_that_step()
    {
        Routine? late = null;
        // The callback runs in the first step and takes the new routine to its first wait; the
        // second step ends it.
        worker.After(0, () => late = worker.StartRoutine(Waits(Wait.NextFrame)));

        Assert.Equal(2, StepsUntil(() => late is { IsDone: true }));
    }

    [Fact]
    public void A_routine_goes_on_in_the_step_in_which_its_inner_one_ends()
    {
        var outer = worker.StartRoutine(Waits(Wait.For(Waits(Wait.Seconds(0.1f)))));

        // Six steps are the inner wait alone. A seventh would mean that the outer routine woke up
        // one step late.
        Assert.Equal(6, StepsUntil(() => outer.IsDone));
        Assert.Equal("done, done", Told());
    }

    [Fact]
    public void Routines_outlast_their_components_own_switch_but_not_a_blink_of_its_node()
    {
        worker.After(0, () => Story.Add("before the blink"));
        // Drops the routine already waiting, for good: switching the node on again does not bring
        // it back.
        worker.Node.Parent!.SetActive(false);
        worker.After(0, () => Story.Add("during the blink"));
        worker.Node.Parent.SetActive(true);
        worker.After(0, () => Story.Add("after the blink"));
        worker.Enabled = false;

        Host.Run(1);

        Assert.Equal("after the blink", Told());
    }

    [Fact]
    public void An_exception_ends_its_routine_and_those_around_it_but_no_other()
    {
        var failing = Wait.Until(() => throw new InvalidOperationException("oops"));
        var outer = worker.StartRoutine(Waits(Wait.For(Waits(failing))));
        worker.After(0, () => Story.Add("other"));

        Host.Run(1);

        // Story holds no "done", so neither the inner nor the outer routine went on past the
        // exception.
        Assert.Equal((true, "other"), (outer.IsDone, Told()));
        AssertLogged("oops");
    }

    IEnumerator<Wait> Waits(params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;

        Story.Add("done");
    }

    sealed class Worker : Component;
}
