/*
 * Drives an AnimationPlayer with two layers over a single node, the paw, and reads the paw's
 * height to tell which clip is showing. Each clip lifts the paw by its own amount above the rest
 * height, so 2 means Walk, 4 Wave and 6 the second layer. Clip events write to Story, and time
 * passes only through Host, 60 steps to the second.
 */
namespace Tumbelin.Tests;

public sealed class AnimationTests : EmptyWorld
{
    const float RestHeight = 10;

    /// <summary>
    /// The rest height is not zero, so a pose that replaced the rest instead of adding to it would
    /// show.
    /// </summary>
    readonly Node paw = new("Paw") { LocalPosition = new Vector3(0, RestHeight, 0) };
    readonly AnimationPlayer cat;

    public AnimationTests()
    {
        var body = new AnimationGraph()
            .State("Idle", AnimationClip.Still())
            .State("Walk", Lift(2, loops: true).At(0.25f, _ => Story.Add("footfall")))
            .State("Wave", Lift(4, loops: false).AtEnd(_ => Story.Add("waved")))
            .OnFlag("Moving", true, from: "Idle", to: "Walk")
            .OnFlag("Moving", false, from: "Walk", to: "Idle", fade: 1)
            .OnTrigger("Greet", to: "Wave")
            .OnEnd("Wave", to: "Idle");
        var arms = new AnimationGraph().State("Carry", Lift(6, loops: true));

        // AddChild returns the child, so Parent leads back from the paw to the cat. The paw
        // already hangs there when the player is added.
        cat = World.Root.AddChild("Cat").AddChild(paw).Parent!.Add(new AnimationPlayer(body, arms));
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_the_flags_then_decide_again()
    {
        cat.SetFlag("Moving", true);
        cat.Trigger("Greet");
        cat.Trigger("No such trigger");

        // Wave lasts 0.5 s, which is 30 steps. It ends in Idle, and the step after lets the flag,
        // still set, lead on to Walk. The unknown trigger must leave no error in the log, or the
        // base class fails the test.
        Assert.Equal(30, StepsUntil(() => cat.State != "Wave"));
        Host.Step();
        Assert.Equal(("Walk", "waved"), (cat.State, Told()));
    }

    [Fact]
    public void An_event_in_a_loop_comes_once_a_round()
    {
        cat.SetFlag("Moving", true);
        Assert.Equal(15, StepsUntil(() => Story.Count > 0));

        // With the 0.25 s already run, the clock reaches 600.35 s. Footfalls come at 0.25 s and
        // every 0.5 s after, so 1200 more have been heard; the extra 0.1 s keeps the end clear of
        // a loop's edge.
        Host.Run(600.1f);

        Assert.Equal(1 + 1200, Story.Count);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(1, 6)]
    public void The_second_layer_overrides_the_first_by_its_weight(float weight, float lift)
    {
        // The result is 2 + (6 - 2) * weight, so a weight of 0.25 lifts by 3.
        cat.SetFlag("Moving", true);
        cat.SetLayerWeight(1, weight);

        Host.Step();

        Assert.Equal(RestHeight + lift, paw.LocalPosition.Y);
    }

    [Fact]
    public void A_fade_returns_to_the_rest_pose_gradually()
    {
        // Both flags change before any step, so this needs SetFlag to switch states at once. Half
        // of the one-second fade then leaves half of Walk's lift of 2.
        cat.SetFlag("Moving", true);
        cat.SetFlag("Moving", false);

        Host.Run(0.5f);

        Assert.Equal(RestHeight + 1, paw.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void Switched_off_and_on_it_begins_again_from_rest()
    {
        cat.Trigger("Greet");
        Host.Step();

        // No step follows, so the state and the height must already be reset by the switching
        // itself.
        cat.Node.SetActive(false);
        cat.Node.SetActive(true);

        Assert.Equal(("Idle", RestHeight), (cat.State, paw.LocalPosition.Y));
    }

    [Fact]
    public void A_part_taken_off_in_mid_movement_does_not_keep_the_pose_as_its_rest()
    {
        cat.Trigger("Greet");
        Host.Step();

        // Rebinds once without the paw and once with it back. If the lifted 14 were taken for the
        // rest, the paw would stay there after Wave has ended.
        foreach (var parent in new[] { null, cat.Node })
        {
            paw.SetParent(parent);
            cat.Rebind();
        }

        Host.Run(1);
        Assert.Equal(RestHeight, paw.LocalPosition.Y);
    }

    [Fact]
    public void Off_screen_below_a_promise_the_clock_and_events_go_on_but_the_pose_waits_until_it_comes_near()
    {
        var stand = World.Root.AddChild(new Node("Stand") { CullBounds = Rect.Around(Vector2.Zero, Vector2.One) });
        cat.Node.SetParent(stand);
        cat.Rebind();
        stand.LocalPosition = new Vector3(Camera.Main.View.Max.X + 10, 0, 0);
        cat.SetFlag("Moving", true);

        Host.Run(1);
        // Footfalls at 0.25 s and 0.75 s are heard within the second, though the paw has not
        // moved.
        Assert.Equal((RestHeight, "footfall, footfall"), (paw.LocalPosition.Y, Told()));

        // One unit past the edge is still off screen, but near enough for the pose to be applied.
        stand.LocalPosition = new Vector3(Camera.Main.View.Max.X + 1, 0, 0);
        Host.Step();
        Assert.Equal(RestHeight + 2, paw.LocalPosition.Y);

        // The stand goes far off again, but the cat leaves it for the root, where no promised
        // bounds hold its pose back.
        cat.Trigger("Greet");
        stand.LocalPosition = new Vector3(Camera.Main.View.Max.X + 10, 0, 0);
        cat.Node.SetParent(World.Root);
        Host.Step();
        Assert.Equal(RestHeight + 4, paw.LocalPosition.Y);
    }

    /// <summary>
    /// A half-second clip, 30 steps long. The name must match the paw's node.
    /// </summary>
    static AnimationClip Lift(float height, bool loops) => new AnimationClip(0.5f, loops).Hold("Paw", Channel.Y, height);
}
