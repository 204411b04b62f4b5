namespace Tumbelin.Engine.Zones;

/// <summary>
/// An area on the floor plane. One with an <see cref="Outline"/> is a zone, and tells the <see cref="IZoneListener"/> on its
/// node about the visitors that touch it; a <see cref="Visitor"/> is a small circle that walks.
/// </summary>
public sealed class Collider : Component
{
    Vector2[] worldOutline = [];
    Matrix3x2? placement;
    Rect bounds;

    /// <summary>The zone's polygon around its node; see <see cref="Shapes"/>.</summary>
    public Vector2[] Outline
    {
        get;
        set
        {
            field = value;
            placement = null;
        }
    } = [];

    /// <summary>A visitor's radius in world units.</summary>
    public float Radius { get; private init; }

    public bool IsVisitor { get; private init; }

    /// <summary>A solid zone is a barrier to agents that hold to the floor.</summary>
    public bool IsSolid { get; set; }

    /// <summary>When set, the zone notices only visitors whose node has this tag.</summary>
    public string? OnlyTag { get; init; }

    public ReadOnlySpan<Vector2> WorldOutline
    {
        get
        {
            Place();
            return worldOutline;
        }
    }

    public Rect Bounds
    {
        get
        {
            Place();
            return bounds;
        }
    }

    /// <summary>The visitors inside this zone.</summary>
    internal List<Collider> Inside { get; } = [];

    public static Collider Visitor(float radius) => new() { IsVisitor = true, Radius = radius };

    public bool Contains(Vector2 point) =>
        IsVisitor ? Vector2.Distance(point, Node.Position.XY) <= Radius : Shapes.Contains(WorldOutline, point);

    protected override void OnEnable() => World.Current.Zones.Add(this);

    protected override void OnDisable() => World.Current.Zones.Remove(this);

    /// <summary>Against the outline as of the last <see cref="Place"/>.</summary>
    internal bool Touches(Vector2 center, float radius) =>
        bounds.Grown(radius).Contains(center) && Shapes.Touches(worldOutline, center, radius);

    internal void Place()
    {
        var matrix = Node.WorldMatrix;
        if (placement == matrix)
            return;

        placement = matrix;
        Array.Resize(ref worldOutline, Outline.Length);
        for (int i = 0; i < Outline.Length; i++)
            worldOutline[i] = Vector2.Transform(Outline[i], matrix);

        bounds = Shapes.Bounds(worldOutline);
    }
}
