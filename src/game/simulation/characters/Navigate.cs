/*
 * Turns a pointer release into a path from the agent, then walks the node along it in straight
 * lines at constant speed, one step per update, with optional debug lines for the path and the
 * node's up direction.
 */
namespace Tumbelin.Game.Simulation.Characters;

/// <summary>A development aid for trying the floor: a click sends its node along the path to that point.</summary>
public sealed class Navigate : Component, IUpdatable
{
    const float CornerRadius = 0.03f;
    const float AheadLength = 0.5f;

    static readonly Color Blue = Color.Hex(0x0000FF);
    static readonly Color Red = Color.Hex(0xFF0000);
    static readonly Color Yellow = Color.Hex(0xFFFF00);

    public required NavAgent agent;
    public float speed = 3.5f;
    public bool showPath;
    public bool showAhead;

    /// <summary>
    /// The path still to walk: the first entry is the node's own place, the second the corner it
    /// heads for.
    /// </summary>
    readonly List<Vector2> corners = [];

    Vector2 Up => (Node.ToWorld(Vector2.UnitY) - Node.Position.XY).Direction;

    public void Update()
    {
        foreach (var input in World.Current.Input.Events)
        {
            if (input.Kind == InputKind.PointerUp)
                agent.TryFindPath(Camera.Main.ScreenToWorld(input.Position), corners);
        }

        FollowPath();
        if (showPath)
            DrawPath();
        if (showAhead)
            Debug.DrawRay(Node.Position, (Up * AheadLength).WithZ(0), Yellow);
    }

    void FollowPath()
    {
        if (corners.Count < 2)
            return;

        // At speed 3.5, a frame of 0.02 seconds moves the node 0.07 units.
        corners[0] = corners[0].MovedTowards(corners[1], speed * Time.Delta);
        Node.Position = corners[0].WithZ(0);
        // A reached corner becomes the new start; a single entry left means the walk is over.
        if (corners[0] == corners[1])
            corners.RemoveAt(0);
    }

    void DrawPath()
    {
        for (int i = 1; i < corners.Count; i++)
        {
            var corner = corners[i].WithZ(0);
            Debug.DrawLine(corners[i - 1].WithZ(0), corner, i == 1 ? Red : Blue);
            Debug.DrawLine(corner - Vector3.UnitY * CornerRadius, corner + Vector3.UnitY * CornerRadius, Blue);
        }
    }
}
