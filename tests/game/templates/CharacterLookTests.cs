/*
 * Builds cats and vehicles from their templates in a bare world and checks how they are drawn. The
 * test framework makes a new instance for each test, so `host` and `world` are not shared between
 * tests. The movement tests rest on a split that `Cat` exposes: the walker's node carries the
 * logic and may halt or stop short, while the `Figure` below it is what the player sees and has to
 * move smoothly.
 */
namespace Tumbelin.Tests;

public sealed class CharacterLookTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly World world;

    public CharacterLookTests() => world = host.CreateWorld();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_coat_outfit_and_vehicle_has_all_its_pictures()
    {
        foreach (string coat in CharacterTemplates.Coats)
            world.Root.AddChild(CharacterTemplates.CatBody(coat));

        foreach (var outfit in Outfit.Guests.Concat([Outfit.Owner, Outfit.Stocker, Outfit.Cashier, Outfit.Packer]))
            world.Root.AddChild(CatRig.Build("grey", outfit));

        world.Root.AddChild(CharacterTemplates.Vehicle());

        host.Run(1);

        // No picture is checked directly; a template that cannot load one shows up among the
        // failures the host has gathered by the end of the run.
        Assert.Empty(host.Failures);
    }

    [Fact]
    public void A_cat_is_drawn_walking_evenly_and_comes_to_rest_exactly_on_its_mark()
    {
        var (walker, figure) = Cat();
        var mark = world.Root.AddChild("Mark", new(-8, 4, 0));

        walker.SetDestination(mark, RallyPointDir.None);
        host.Run(0.5f);
        // Half a second in, the figure is at its steady pace, which becomes the yardstick for the
        // steps below.
        var pace = figure.Velocity;
        // The walker halts on 8 of the 90 steps (0, 12, up to 84), yet the drawn speed must stay
        // within 85 to 105 percent of the pace.
        for (int step = 0; step < 90; step++)
        {
            // A step in which the walker halts, as it does at every waypoint.
            walker.Speed = step % 12 == 0 ? 0 : Stroller.Pace;
            host.Step();
            Assert.InRange(figure.Velocity.Length() / pace.Length(), 0.85, 1.05);
        }

        host.Run(3);

        // The walker itself stops over 0.4 short of the mark; the figure covers the rest and ends
        // on it.
        Assert.True(Vector2.Distance(walker.Node.Position.XY, mark.Position.XY) > 0.4f);
        Assert.Equal(0, Vector2.Distance(figure.Node.Position.XY, mark.Position.XY), 0.001);
        Assert.Equal(figure.Node.LocalPosition.Y, figure.Node.LocalPosition.Z);
        Assert.Equal("Cat_Idle", walker.BodyAnimator.State);
    }

    [Fact]
    public void A_cat_that_shuffles_up_a_queue_moves_its_legs()
    {
        var (walker, _) = Cat();

        walker.SetDestination(world.Root.AddChild("Next", new(0.5f, 0.2f, 0)), RallyPointDir.None);
        host.Run(0.15f);

        // The destination is only about 0.54 away, so the walker's node never leaves the origin.
        // The legs must move for the figure's sake alone.
        Assert.Equal(Vector3.Zero, walker.Node.Position);
        Assert.Equal("Cat_Arrive", walker.BodyAnimator.State);
    }

    [Fact]
    public void An_item_that_leaves_a_swaying_stack_stands_straight_again()
    {
        var (walker, _) = Cat();
        var item = walker.productStacker.productParents[0].AddChild(ProductTemplates.Product());
        item.LocalPosition = Vector3.UnitY;
        walker.BodyAnimator.SetLayerWeight(Cues.SecondLayer, 1);
        host.Run(0.5f);
        // The sway moves the picture inside the item, not the item's own node. Once the item
        // leaves the stack nothing sways it, so a leftover offset or tilt would stay.
        var picture = item.Children[0];
        Assert.NotEqual(Vector3.Zero, picture.LocalPosition);

        item.SetParent(world.Root);
        host.Step();

        Assert.Equal((Vector3.Zero, 0f), (picture.LocalPosition, picture.Rotation));
    }

    (Stroller Walker, Figure Figure) Cat()
    {
        var frame = WalkerFrame.ForCat("Cat");
        var walker = frame.Finish(new Stroller
        {
            productStacker = frame.Stacker,
            bodyTransform = frame.Body,
            bodyAnimator = frame.Animator,
            Speed = Stroller.Pace,
        });
        // The root joins the world only when the walker is fully wired, and one step runs before a
        // test sees it.
        world.Root.AddChild(frame.Root);
        host.Step();
        return (walker, frame.Root.GetInChildren<Figure>()!);
    }

    /// <summary>A walker that needs no stage.</summary>
    sealed class Stroller : Chaser
    {
        public const float Pace = 3;

        /// <summary>
        /// Writes through to the inherited speed, which lets a test halt the walker at a chosen
        /// step.
        /// </summary>
        public float Speed { get => currentMoveSpeed; set => currentMoveSpeed = value; }

        public override float GetZPos() => 0;
    }
}
