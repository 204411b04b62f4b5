namespace Tumbelin.Game.Templates;

/// <summary>
/// Draws a walker where it seems to be rather than where it is. The walker halts for a step at every waypoint, flips on a
/// hair's difference and stops short of its mark; the figure moves evenly, turns when it means it, and ends on the mark.
/// </summary>
sealed class Figure(AnimationPlayer animator) : Component, ILateUpdatable
{
    /// <summary>The share of the way that each of the two smoothing stages makes up in a step.</summary>
    const float Smoothing = 0.24f;

    /// <summary>A longer move in one step is a placement.</summary>
    const float LongestStep = 0.7f;

    const float SlowestGlide = 0.7f;
    const float SettlingSpeed = 3;
    const float TurnSqueeze = 0.72f;
    const float TurnRate = 2.6f;

    /// <summary>A figure turns round only when this much of its movement is sideways.</summary>
    const float SidewaysShare = 0.2f;

    Vector2 lastPosition;
    Vector2 slack;
    Vector2 halfway;
    Vector2 drawn;
    float facing = 1;
    float width = 1;
    bool isPlaced;

    public Chaser Walker { get; set; } = null!;

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Under the player's own hand any delay would be felt, so nothing is smoothed.</summary>
    bool IsSteered => Walker is PlayerAI { IsDriving: false };

    float SideOfMovement => Math.Abs(Velocity.Direction.X) > SidewaysShare ? -Math.Sign(Velocity.X) : facing;

    public void LateUpdate()
    {
        var position = Walker.Node.Position.XY;
        float mirror = Math.Sign(Walker.Node.LocalScale.X);
        if (!isPlaced || Vector2.Distance(position, lastPosition) > LongestStep)
            Place(position, mirror);

        var before = drawn;
        Follow(position);
        Velocity = Time.Delta > 0 ? (drawn - before) / Time.Delta : default;
        bool isGliding = !IsSteered && Velocity.Length() > SlowestGlide;
        Face(isGliding ? SideOfMovement : mirror);

        var offset = drawn - position;
        Node.LocalPosition = new(offset.X * mirror, offset.Y - Offstage.Descent(Walker, position), offset.Y);
        Node.LocalScale = new(facing * mirror * width, 1);
        Node.Opacity = Offstage.Presence(Walker, position);
        animator.SetFlag(Cues.Gliding, isGliding);
        animator.SetFlag(Cues.Seated, Walker is Customer { IsSeated: true } && IsOnMark(position));
    }

    protected override void OnEnable() => isPlaced = false;

    void Place(Vector2 position, float mirror)
    {
        isPlaced = true;
        slack = default;
        facing = mirror;
        lastPosition = halfway = drawn = position;
    }

    void Follow(Vector2 position)
    {
        var step = position - lastPosition;
        lastPosition = position;
        if (IsSteered)
        {
            slack = default;
            halfway = drawn = Vector2.Lerp(drawn + step, position, Smoothing);
            return;
        }

        // The way from walker to mark is given up only as the walker moves on, so the figure never steps back to it.
        slack = Walker.RestPoint is { } mark
            ? slack.MovedTowards(ElbowRoom.Around(mark, Walker) - position, SettlingSpeed * Time.Delta)
            : slack.MovedTowards(default, step.Length() / 2);
        halfway = Vector2.Lerp(halfway, position + slack, Smoothing);
        drawn = Vector2.Lerp(drawn, halfway, Smoothing);
    }

    bool IsOnMark(Vector2 position) => Walker.RestPoint is not { } mark || slack == mark - position;

    void Face(float side)
    {
        width = side != facing ? TurnSqueeze : Math.Min(1, width + TurnRate * Time.Delta);
        facing = side;
    }
}
