/*
 * Lays the flat parts of a stage: floors, outdoor ground, painted lines and marks. Each Add method
 * takes one statement of the plan, makes a group for it and hangs tiled or single pictures in it
 * through Planes.OnFloor, which slants them into the isometric view. Only floors also get
 * navigation, colliders and a StageTile; the rest is paint. Layer and order decide what covers
 * what, so paint keeps PaintOrder to stay above the floors.
 */
namespace Tumbelin.Game.Templates;

sealed partial class StageBuilder
{
    /// <summary>Within the floor's layer; floors themselves have order 0.</summary>
    const int PaintOrder = 1;

    /// <summary>Ground that cats walk on, and that tells them which room they are in.</summary>
    void AddFloor(Statement statement)
    {
        var group = Group(statement, RoomOf(statement).tileParent);
        group.Add(new NavArea { Outline = Planes.Outline(statement.Area), Kind = NavAreaKind.Floor });

        var view = Cover(group, statement, SortingLayer.Floor);
        // The tile's collider and trigger sit on the picture's node, not on the group, so they
        // share its slant and its far corner.
        view.Node.Add(new StageTile
        {
            tileRenderer = view,
            tileCollider = view.Node.Add(new Collider()),
            tileTrigger = view.Node.Add(new ColliderTrigger()),
        });
    }

    /// <summary>
    /// Flat props share this layer with orders of zero or less, taken from their line in the plan,
    /// so ground at order 1 lies over them.
    /// </summary>
    void AddGround(Statement statement) => Cover(Group(statement, root), statement, SortingLayer.Ground).Order = PaintOrder;

    // The node lies at the far corner, where a floor tile expects it.
    SpriteView Cover(Node parent, Statement statement, SortingLayer layer) =>
        Planes.OnFloor(parent, statement.Area.Max, Vector2.UnitX).Add(new SpriteView(Picture(statement.Name))
        {
            Mode = SpriteMode.Tiled,
            Size = statement.Area.Size,
            Pivot = Vector2.One,
            Layer = layer,
        });

    void AddLine(Statement statement)
    {
        var group = Group(statement, root);
        var sprite = Picture(statement.Name);
        foreach (var (from, to) in statement.Runs)
        {
            // The pivot puts the strip's start on the first point and centres its width on the
            // run. From (2, 3) to (2, 7) it is 4 tiles long and runs along y; its width is the
            // picture's own height.
            Planes.OnFloor(group, from, (to - from).Direction).Add(new SpriteView(sprite)
            {
                Mode = SpriteMode.Tiled,
                Size = new(Vector2.Distance(from, to), sprite.Size.Y / Sprite.UnitsPerWorldUnit),
                Pivot = new(0, 0.5f),
                Layer = SortingLayer.Floor,
                Order = PaintOrder,
            });
        }
    }

    void AddMarks(Statement statement)
    {
        var group = Group(statement, root);
        foreach (var point in statement.Points)
        {
            // Mirroring here is a quarter turn on the floor, not a reflection: the picture's x
            // axis runs along -y instead of x.
            Planes.OnFloor(group, point, statement.Mirrored ? -Vector2.UnitY : Vector2.UnitX)
                .Add(new SpriteView(Picture(statement.Name)) { Layer = SortingLayer.Floor, Order = PaintOrder });
        }
    }
}
