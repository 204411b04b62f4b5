/*
 * Checks that trigger zones report visitors entering, staying and leaving in matching pairs. Two
 * tests script one visitor's path and compare the story that the callbacks tell; the third makes
 * random changes, even from inside the callbacks, and keeps its own set of who is inside to
 * compare with. The helpers build the nodes: a zone reaches 1 unit from its centre and a visitor
 * 0.2, so they touch at a distance below 1.2.
 */
using CsCheck;

namespace Tumbelin.Tests;

public sealed class ZoneTests : EmptyWorld
{
    [Fact]
    public void A_zone_notices_its_own_kind_of_visitor_from_the_moment_its_rim_touches()
    {
        var spot = Zone(World.Root, onlyTag: "Player");
        var cat = Visitor(World.Root, tag: "Player");
        Visitor(World.Root, tag: "Customer");
        spot.OnEnter = visitor => Story.Add($"{visitor.Node.Tag} enters at {cat.Position.X}");
        spot.OnStay = _ => Story.Add("stays");
        spot.OnExit = _ => Story.Add($"leaves at {cat.Position.X}");

        // Apart at -1.3, touching at -1.1, still inside at 0, out at 1.3; the last step shows that
        // leaving is told once. The z of 50 plays no part.
        foreach (float x in (float[])[-1.3f, -1.1f, 0, 1.3f, 2])
        {
            cat.Position = new Vector3(x, 0, 50);
            Host.Step();
        }

        Assert.Equal("Player enters at -1.1, stays, leaves at 1.3", Told());
    }

    [Fact]
    public void A_spot_that_hides_itself_as_it_is_entered_keeps_no_work_for_when_it_comes_back()
    {
        var (spot, cat) = (Zone(World.Root), Visitor(World.Root));
        // Hiding the spot causes an exit while the enter is still being handed out. That exit must
        // wait for the second handler, or it would unsubscribe TakeMoney before it was subscribed
        // and leave it behind.
        spot.OnEnter += _ => spot.Node.SetActive(false);
        spot.OnEnter += _ => spot.OnUpdate += TakeMoney;
        spot.OnExit += _ => spot.OnUpdate -= TakeMoney;
        Host.Step();

        // With the cat away nothing enters again, so a payment could only come from a leftover
        // subscription.
        cat.Position = new Vector3(9, 0, 0);
        spot.Node.SetActive(true);
        Host.Run(1);

        Assert.Empty(Story);

        void TakeMoney() => Story.Add("paid");
    }

    [Fact]
    public void Whatever_is_moved_switched_or_destroyed_and_by_whom_every_enter_has_one_exit() => Gen.Int.Sample(seed =>
    {
        var host = new HeadlessHost(seed);
        using var world = host.CreateWorld();
        var shop = world.Root.AddChild("Shop");
        List<Node> nodes = [];
        HashSet<(ColliderTrigger Zone, Collider Visitor)> inside = [];
        for (int i = 0; i < 4; i++)
        {
            // Zones may hang under earlier zones or visitors, so moving, hiding or destroying one
            // node can carry others with it.
            var zone = Zone(i == 0 ? shop : Dice.Pick([shop, .. nodes]));
            // Add returns false for a second enter and Remove for an exit without an enter, and
            // Meddle asserts on that before it changes anything.
            zone.OnEnter = visitor => Meddle(inside.Add((zone, visitor)));
            zone.OnStay = visitor => Meddle(inside.Contains((zone, visitor)));
            zone.OnExit = visitor => Meddle(inside.Remove((zone, visitor)));
            nodes.AddRange(zone.Node, Visitor(shop));
        }

        for (int step = 0; step < 60; step++)
        {
            Meddle(isInTurn: true);
            host.Step();
            Assert.All(inside, pair => Assert.True(pair.Zone.IsLive && pair.Visitor.IsLive));
        }

        // Destroying everything at once still owes an exit to each pair that is inside.
        shop.Destroy();
        Assert.Empty(inside);
        Assert.Empty(host.Failures);

        void Meddle(bool isInTurn)
        {
            Assert.True(isInTurn);
            var node = Dice.Pick(nodes);
            // 0 destroys, 1 to 12 hide, 13 to 49 show, 50 to 69 move, and the rest do nothing.
            // Destroyed nodes stay in the list and may be picked again.
            int roll = Dice.Range(0, 100);
            if (roll == 0)
                node.Destroy();
            else if (roll < 50)
                node.SetActive(roll > 12);
            else if (roll < 70)
                node.Position = new Vector3(Dice.Range(-2f, 2f), 0, 0);
        }
    }, threads: 1);

    static ColliderTrigger Zone(Node parent, string? onlyTag = null)
    {
        var zone = parent.AddChild("Zone");
        zone.Add(new Collider { Outline = Shapes.Box(new Vector2(2)), OnlyTag = onlyTag });
        return zone.Add<ColliderTrigger>();
    }

    static Node Visitor(Node parent, string? tag = null) =>
        parent.AddChild(new Node { Tag = tag }).Add(Collider.Visitor(0.2f)).Node;
}
