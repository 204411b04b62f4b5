namespace Tumbelin.Engine.Navigation;

/// <summary>What a <see cref="NavArea"/> does to the floor.</summary>
public enum NavAreaKind
{
    /// <summary>Adds ground.</summary>
    Floor,

    /// <summary>Has no effect: an obstacle that can be walked through for now.</summary>
    Clear,

    /// <summary>Cuts ground away.</summary>
    Obstacle,
}

/// <summary>A polygon that shapes the floor at the next <see cref="NavSurface.Rebuild"/>, if it is live then.</summary>
public sealed class NavArea : Component
{
    /// <summary>Around the node, in either winding.</summary>
    public required Vector2[] Outline { get; set; }

    public NavAreaKind Kind { get; set; }

    internal static Roster<NavArea> Live => World.Local<Roster<NavArea>>();

    internal Vector2[] WorldOutline() => Array.ConvertAll(Outline, Node.ToWorld);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
