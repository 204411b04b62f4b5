/*
 * Draws a small tree again and again and reads from Story which squares were painted. Each case in
 * Cases first prepares a Shop in which nothing is visible and draws it, so that the painter has
 * recorded the parts as off screen, and then makes one change that must get a square drawn. Square
 * plays both sides: it writes its name when drawn and counts how often its bounds are asked for.
 * Draw empties the story each time, so every result belongs to one drawing.
 */
namespace Tumbelin.Tests;

/// <summary>The painter keeps what each part of the tree covers, so every change that can bring a part on screen must reach it.</summary>
public sealed class CullingTests : EmptyWorld
{
    // The far square is brought on screen with the near one switched off; the near one is shown again.
    static readonly Dictionary<string, (Action<Shop> Prepare, Action<Shop> Change)> Cases = new()
    {
        ["move it"] = (HideNear, shop => shop.Far.Node.LocalPosition = new Vector3(-shop.Away, 0, 0)),
        ["move its parent"] = (HideNear, shop => shop.Arm.LocalPosition = new Vector3(-shop.Away, 0, 0)),
        ["scale it up"] = (HideNear, shop => shop.Far.Node.LocalScale = new Vector2(4 * shop.Away)),
        ["turn its arm"] = (
            shop =>
            {
                // The far square ends up at 2 * Away, the shelf's Away plus its own. Half a turn
                // of the arm makes its own part negative, which brings it to 0.
                HideNear(shop);
                shop.Far.Node.LocalPosition = new Vector3(shop.Away, 0, 0);
            },
            shop => shop.Arm.Rotation = 180),
        ["hang a new one"] = (HideNear, shop => shop.Hang("new", shop.Arm, new Vector2(-shop.Away, 0))),
        ["hang it elsewhere"] = (HideNear, shop => shop.Far.Node.SetParent(shop.Cupboard)),
        ["grow its bounds"] = (HideNear, shop => shop.Far.Reach = 4 * shop.Away),
        ["switch it on"] = (shop => shop.Near.Node.SetActive(false), shop => shop.Near.Node.SetActive(true)),
        ["switch its parent on"] = (shop => shop.Cupboard.SetActive(false), shop => shop.Cupboard.SetActive(true)),
        ["fade its parent in"] = (shop => shop.Cupboard.Opacity = 0, shop => shop.Cupboard.Opacity = 0.5f),
        ["enable its renderer"] = (shop => shop.Near.Enabled = false, shop => shop.Near.Enabled = true),
        ["move it while hidden"] = (
            shop =>
            {
                // The square is moved off and back while its cupboard is switched off, with a
                // drawing in between. That drawing's result is not needed; it gives the painter
                // the chance to record the cupboard while hidden, before it is switched on.
                shop.Cupboard.SetActive(false);
                shop.Near.Node.LocalPosition = new Vector3(shop.Away, 0, 0);
            },
            shop =>
            {
                shop.Near.Node.LocalPosition = default;
                shop.Draw();
                shop.Cupboard.SetActive(true);
            }
        ),
    };

    /// <summary>
    /// Only the names go to the test runner, and the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Changes => [.. Cases.Keys];

    static void HideNear(Shop shop) => shop.Near.Node.SetActive(false);

    [Theory, MemberData(nameof(Changes))]
    public void A_change_that_brings_a_part_on_screen_has_it_drawn(string change)
    {
        var shop = new Shop(World, Story);
        var (prepare, bringBack) = Cases[change];
        prepare(shop);
        // This drawing is part of the setup as well as a check: without it the painter would have
        // nothing recorded that the change could make out of date.
        Assert.Equal("", shop.Draw());

        bringBack(shop);
        // Any name will do, since the cases bring back different squares: near, far or a new one.
        Assert.NotEqual("", shop.Draw());
    }

    [Fact]
    public void A_box_that_promises_its_bounds_is_drawn_where_its_anchors_now_put_it()
    {
        var box = World.Root.AddChild("Holder").AddChild(new Box("box") { CullBounds = Rect.Around(Vector2.Zero, Vector2.One) });
        // The box starts beyond the right edge and is drawn once there. Moving only its offset
        // must then count as a move of the promised bounds.
        box.Offset = new Vector2(Camera.Main.View.Max.X + 5, 0);
        box.Add(new Square(Story));
        World.Draw(new DrawList());
        Assert.Equal("", Told());

        box.Offset = Vector2.Zero;
        World.Draw(new DrawList());
        Assert.Equal("box", Told());
    }

    [Fact]
    public void A_part_that_stays_off_screen_is_measured_once()
    {
        var shop = new Shop(World, Story);
        shop.Near.Node.SetActive(false);
        shop.Draw();
        // Counting starts after the first drawing, which may measure. Neither an unchanged tree
        // nor a shelf moved one unit further out may ask for the bounds again.
        shop.Far.BoundsAsked = 0;

        shop.Draw();
        shop.Shelf.LocalPosition += new Vector3(1, 0, 0);
        shop.Draw();

        Assert.Equal(0, shop.Far.BoundsAsked);
    }

    /// <summary>A square on an arm on a shelf off screen, and one in a cupboard in a room on screen.</summary>
    sealed class Shop
    {
        readonly World world;
        readonly List<string> story;

        public Shop(World world, List<string> story)
        {
            (this.world, this.story) = (world, story);
            Shelf = world.Root.AddChild("Shelf", new Vector3(Away, 0, 0));
            Arm = Shelf.AddChild("Arm");
            Far = Hang("far", Arm);
            Cupboard = world.Root.AddChild("Room").AddChild("Cupboard");
            Near = Hang("near", Cupboard);
        }

        /// <summary>
        /// Five units past the right edge of the view, and set before the constructor's body, which
        /// places the shelf with it. A local move by -Away brings a part to 0. Scaling the far
        /// square by 4 * Away makes its half side 2 * Away, so it reaches from -Away to 3 * Away
        /// and crosses the view.
        /// </summary>
        public float Away { get; } = Camera.Main.View.Max.X + 5;
        public Node Shelf { get; }
        public Node Arm { get; }
        public Square Far { get; }
        public Node Cupboard { get; }
        public Square Near { get; }

        /// <summary>
        /// Every square shares the test's story, so the order of names is the order of painting.
        /// </summary>
        public Square Hang(string name, Node parent, Vector2 at = default) =>
            parent.AddChild(name, new Vector3(at, 0)).Add(new Square(story));

        /// <summary>The names of the squares drawn.</summary>
        public string Draw()
        {
            world.Draw(new DrawList());
            string drawn = string.Join(", ", story);
            story.Clear();
            return drawn;
        }
    }

    sealed class Square(List<string> story) : Renderer
    {
        public int BoundsAsked { get; set; }

        /// <summary>Half the side.</summary>
        public float Reach
        {
            get;
            set
            {
                // The value is stored before the notice, so whoever asks for the bounds in answer
                // gets the new ones. Without the notice a painter that keeps bounds would not
                // learn of the growth. The initial 0.5 goes straight to the field and gives no
                // notice.
                field = value;
                OnBoundsChanged();
            }
        } = 0.5f;

        public override Rect? LocalBounds
        {
            get
            {
                // Counted in the getter, so reading the bounds in a test would change the count
                // too.
                BoundsAsked++;
                return Rect.Around(Vector2.Zero, new Vector2(2 * Reach));
            }
        }

        /// <summary>
        /// Paints nothing: the name alone shows that the painter did not skip this square.
        /// </summary>
        public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity) => story.Add(Node.Name);
    }
}
