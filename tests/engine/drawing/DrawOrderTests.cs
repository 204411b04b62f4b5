/*
 * Pins down the order in which renderers are asked to draw, and when they are passed over. Show
 * hangs a one-unit square on a new node; its Draw paints nothing and adds the node's name to the
 * inherited Story. Drawn runs one World.Draw and returns the names told since the last call, so an
 * expected string reads as the draw order.
 */
namespace Tumbelin.Tests;

public sealed class DrawOrderTests : EmptyWorld
{
    [Fact]
    public void Things_are_drawn_by_layer_then_order_then_depth_then_place_in_the_tree()
    {
        Show("bubble", z: 99, layer: SortingLayer.Bubbles);
        Show("raised", z: 99, order: 1);
        Show("near", z: 1);
        Show("its twin", z: 1);
        // World depth counts: local z -1 under a parent at 5 makes 4, which is drawn before "near"
        // at 1.
        Show("far", z: -1, parent: World.Root.AddChild("Back room", new Vector3(0, 0, 5)));
        Show("floor", z: -99, order: 9, layer: SortingLayer.Floor);

        Assert.Equal("floor, far, near, its twin, raised, bubble", Drawn());
    }

    [Fact]
    public void A_group_is_sorted_within_itself_and_nothing_gets_between_its_parts()
    {
        // The group takes its turn at its own depth 2, between wall 3 and counter 1; layer and
        // order then sort its parts.
        var cat = World.Root.AddChild("Cat", new Vector3(0, 0, 2)).Add<SortingGroup>().Node;
        Show("hat", z: 0, order: 9, parent: cat);
        Show("shadow", z: 9, layer: SortingLayer.Ground, parent: cat);
        Show("counter", z: 1);
        Show("wall", z: 3);

        Assert.Equal("wall, shadow, hat, counter", Drawn());
    }

    [Fact]
    public void What_is_hidden_or_off_screen_is_not_asked_to_draw()
    {
        float edge = Camera.Main.View.Max.X;
        Show("hidden", z: 0).SetActive(false);
        Show("faded", z: 0).Opacity = 0;
        // The square reaches 0.5 to either side, so at edge + 0.4 a strip of 0.1 is still in view.
        Show("on the edge", z: 0).Position = new Vector3(edge + 0.4f, 0, 0);
        Show("outside", z: 0).Position = new Vector3(edge + 0.6f, 0, 0);
        Assert.Equal("on the edge", Drawn());

        Camera.Main.Node.Position = new Vector3(2 * edge + 1, 0, 0);
        Assert.Equal("outside", Drawn());
    }

    [Fact]
    public void Nothing_below_a_node_is_visited_once_its_cull_bounds_are_off_screen()
    {
        var van = World.Root.AddChild(new Node { CullBounds = Rect.Around(Vector2.Zero, new(4)), LocalPosition = new(Camera.Main.View.Max.X + 1, 0, 0) });
        Show("stray", z: 0, parent: van).Position = Vector3.Zero;
        Assert.Equal("stray", Drawn());

        // The bounds reach 2 to either side: at edge + 1 they still overlap the view, at edge + 3
        // they do not.
        van.Position += new Vector3(2, 0, 0);
        Assert.Equal("", Drawn());
    }

    Node Show(string name, float z, int order = 0, SortingLayer layer = SortingLayer.Objects, Node? parent = null) =>
        (parent ?? World.Root).AddChild(name, new Vector3(0, 0, z))
            .Add(new UnitSquare(Story) { Order = order, Layer = layer }).Node;

    string Drawn()
    {
        World.Draw(new DrawList());
        return Told();
    }

    sealed class UnitSquare(List<string> story) : Renderer
    {
        public override Rect? LocalBounds => Rect.Around(Vector2.Zero, Vector2.One);

        public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity) => story.Add(Node.Name);
    }
}
