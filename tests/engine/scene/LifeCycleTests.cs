/*
 * Pins down which hooks a component gets, in what order and how often, also when a hook itself
 * throws or changes the tree. Witness writes its name and the hook into the shared Story and can
 * then run a Reaction for one chosen hook. ShopWithCat supplies a parent and child that are
 * already started, with the Story cleared, so the expected strings hold only what the test causes.
 */
namespace Tumbelin.Tests;

public sealed class LifeCycleTests : EmptyWorld
{
    [Fact]
    public void A_component_sleeps_until_its_node_joins_the_scene_and_is_created_and_started_only_once()
    {
        // The node has no parent yet, so the step must pass it by.
        var cat = new Node().Add(new Witness("cat", Story));
        Host.Step();
        Assert.Empty(Story);

        World.Root.AddChild(cat.Node);
        Host.Step();
        Assert.Equal("cat create, cat enable, cat start, cat update", Told());

        cat.Node.SetActive(false);
        Host.Step();
        cat.Node.SetActive(true);
        Host.Step();
        // The second enable comes without a create or start, which happen once in a component's
        // life.
        Assert.Equal("cat disable, cat enable, cat update", Told());
    }

    [Fact]
    public void Destroying_switches_a_whole_tree_off_first_and_for_good()
    {
        var (shop, cat) = ShopWithCat();

        shop.Node.Destroy();
        // From here on the tree is already gone: destroying again, switching on and moving it to
        // the root must not add a line to the Story.
        shop.Node.Destroy();
        shop.Node.SetActive(true);
        cat.Node.SetParent(World.Root);
        Host.Step();

        Assert.Equal("shop disable, cat disable, shop destroy, cat destroy", Told());
        Assert.True(shop.IsDestroyed && cat.IsDestroyed);
        Assert.Empty(World.Root.GetAllInChildren<Witness>(includeInactive: true));
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_hook_may_destroy_the_parent_and_still_everything_ends_once(string hook)
    {
        var (shop, cat) = ShopWithCat();
        // The parent's Destroy runs in the middle of the child's own, so the child is reached a
        // second time while it is ending.
        cat.Reaction = (hook, shop.Node.Destroy);

        cat.Node.Destroy();

        // Sorted, because the order depends on the hook. What counts is that each end is told
        // exactly once.
        Assert.Equal(["cat destroy", "cat disable", "shop destroy", "shop disable"], Story.Order());
    }

    [Fact]
    public void A_hook_cannot_switch_a_node_back_on_while_it_is_being_destroyed()
    {
        var (shop, cat) = ShopWithCat();
        // By now the shop has been told to disable. If this call worked, a "shop enable" would
        // turn up in the Story.
        cat.Reaction = ("disable", () => shop.Node.SetActive(true));

        shop.Node.Destroy();
        Host.Step();

        Assert.Equal("shop disable, cat disable, shop destroy, cat destroy", Told());
    }

    [Fact]
    public void A_component_switched_off_earlier_in_the_step_is_not_updated()
    {
        var (shop, cat) = ShopWithCat();
        shop.Reaction = ("update", () => cat.Enabled = false);

        Host.Step();

        // The shop is updated first and switches the cat off at once, so "cat disable" stands
        // where the cat's update would have been.
        Assert.Equal("shop update, cat disable", Told());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void A_hook_that_throws_is_logged_and_holds_up_nobody_else(string hook)
    {
        var node = new Node();
        // Writes into a list of its own, so the Story shows just what its neighbour went through.
        node.Add(new Witness("clumsy", []) { Reaction = (hook, () => throw new InvalidOperationException("oops")) });
        node.Add(new Witness("cat", Story));

        World.Root.AddChild(node);
        Host.Step();
        node.Destroy();

        Assert.Equal("cat create, cat enable, cat start, cat update, cat disable, cat destroy", Told());
        AssertLogged("oops");
    }

    [Fact]
    public void While_one_node_is_exclusive_everything_outside_it_stands_still()
    {
        var (shop, cat) = ShopWithCat();
        // With no delay, this and the tween would both be over after one step. Being told in the
        // step after the exclusive one shows that they were held, not lost.
        shop.After(0, () => Story.Add("routine"));
        shop.Node.TweenScale(2, 0).OnComplete(() => Story.Add("tween"));

        World.Exclusive = cat.Node;
        Host.Step();
        Assert.Equal("cat update", Told());

        World.Exclusive = null;
        Host.Step();
        Assert.Equal("shop update, cat update, routine, tween", Told());
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_under_a_turned_and_mirrored_parent()
    {
        var cat = World.Root.AddChild("Cat", new Vector3(3, 4, 5));
        var van = World.Root.AddChild(new Node { LocalPosition = new(1, 1, 2), LocalScale = new(-2, 0.5f), Rotation = 30 });

        // Keeping the position means working out a new local one through the van's offset, its
        // turn of 30 degrees and its mirrored, squashed scale. The tolerance is for rounding on
        // the way.
        cat.SetParent(van, keepPosition: true);

        Assert.Equal(0, Vector3.Distance(new(3, 4, 5), cat.Position), 1e-4f);
    }

    (Witness Shop, Witness Cat) ShopWithCat()
    {
        var shop = World.Root.AddChild("Shop").Add(new Witness("shop", Story));
        var cat = shop.Node.AddChild("Cat").Add(new Witness("cat", Story));
        Host.Step();
        Story.Clear();
        return (shop, cat);
    }

    sealed class Witness(string name, List<string> story) : Component, IUpdatable
    {
        public (string Hook, Action Action)? Reaction { get; set; }

        public void Update() => Tell("update");

        protected override void OnCreate() => Tell("create");

        protected override void OnEnable() => Tell("enable");

        protected override void OnStart() => Tell("start");

        protected override void OnDisable() => Tell("disable");

        protected override void OnDestroy() => Tell("destroy");

        void Tell(string hook)
        {
            // Told before the reaction runs, so a hook that throws is still on record and whatever
            // the reaction causes is listed after it.
            story.Add($"{name} {hook}");
            if (Reaction?.Hook == hook)
                Reaction.Value.Action();
        }
    }
}
