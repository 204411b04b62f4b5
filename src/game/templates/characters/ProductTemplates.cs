/*
 * Builds single products and the boxes that hold them. A box has a back half, a front half and a
 * lid, with nodes between that mark where products go. BoxLid then watches the box's stacker and
 * shows the lid while the box is full.
 */
namespace Tumbelin.Game.Templates;

/// <summary>What products are made of. Each keeps its pictures on its first child, which a carried stack sways.</summary>
public static class ProductTemplates
{
    /// <summary>
    /// An order of 0 falls between the two halves, and the lid covers both.
    /// </summary>
    const int BackHalf = -1;
    const int FrontHalf = 1;
    const int Lid = 2;

    // From the back of the box to its front: x and y in art units, and degrees.
    static readonly Vector3[] InCarton = [new(0, 11, 0), new(-12, 5, 0), new(12, 5, 0), new(0, -1, 0)];
    static readonly Vector3[] InBucket = [new(-4, 27, 110), new(13, 28, 70), new(-7, 18, 125), new(12, 17, 55)];

    public static Node Product()
    {
        var node = new Node("Product");
        var picture = node.AddChild("Picture");
        node.Add(new Product { graphic = picture.Add(new SpriteView()), squash = picture.Add(new Squash()) });
        return node;
    }

    public static Node Box()
    {
        var node = new Node("Box");
        node.Add(new SortingGroup());
        var look = node.AddChild("Picture");
        SpriteView[] halves = [look.Picture("box-donut_0"), look.Picture("box-donut_1")];
        var lid = look.Picture("box-donut");
        halves[0].Order = BackHalf;
        halves[1].Order = FrontHalf;
        lid.Order = Lid;
        lid.Enabled = false;

        var inside = look.AddChild("Inside");
        var places = Places(inside, InCarton);
        // The stacker and the box get the same Inside nodes, so moving one of these moves the
        // place for both. Carton and Bucket hold nodes of their own, which only record the two
        // layouts.
        var box = node.Add(new DonutsBox
        {
            inputStackers = inside.Add(new ProductStacker { productParents = [.. places] }),
            sprites = [.. halves],
            stackerPositions = [.. places],
            posList =
            [
                new(DonutsBox.E_PosType.Box, Places(look.AddChild("Carton"), InCarton)),
                new(DonutsBox.E_PosType.Cup, Places(look.AddChild("Bucket"), InBucket)),
            ],
        });
        node.Add(new BoxLid(box, lid));
        return node;
    }

    /// <summary>
    /// Makes one node for each vector, in the order given. The third number is a turn and not a
    /// depth: (13, 28, 70) stands at point (13, 28), rotated by 70 degrees.
    /// </summary>
    static List<Node> Places(Node parent, Vector3[] layout) =>
    [
        .. layout.Select(at => parent.AddChild(new Node("Place")
        {
            LocalPosition = Puppetry.Point(at.X, at.Y), Rotation = at.Z, LocalScale = new(0.56f),
        })),
    ];
}
