namespace Tumbelin.Engine.Drawing;

/// <summary>What a node and all below it cover, in the node's own space: nothing, an upright rectangle, or anywhere at all.</summary>
readonly record struct Reach(Rect Area, bool HasArea, bool IsAnywhere)
{
    public static Reach Nothing => default;
    public static Reach Anywhere => new(default, HasArea: false, IsAnywhere: true);

    public static Reach Within(Rect area) => new(area, HasArea: true, IsAnywhere: false);

    public bool IsNothing => !HasArea && !IsAnywhere;

    public Reach Union(Reach other) =>
        IsAnywhere || other.IsAnywhere ? Anywhere
        : !other.HasArea ? this
        : !HasArea ? other
        : Within(Area.Union(other.Area));

    public Reach Transformed(in Matrix3x2 matrix) => HasArea ? Within(Area.Transformed(matrix)) : this;

    public bool Overlaps(Rect area) => IsAnywhere || (HasArea && Area.Overlaps(area));
}
