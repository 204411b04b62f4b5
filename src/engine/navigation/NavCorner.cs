namespace Tumbelin.Engine.Navigation;

/// <summary>A vertex of the floor's border, which runs with the floor on its left.</summary>
readonly struct NavCorner
{
    /// <summary>How far from the border a walker is placed, so that rounding to floats leaves it on the floor.</summary>
    const double Margin = 0.001;

    /// <summary>Keeps the stand point near in a needle-sharp corner.</summary>
    const double MinOpening = 0.001;

    /// <summary>The sine of the angle within which a way still counts as running along an edge.</summary>
    const double Graze = 0.05;

    readonly NavPoint incoming, outgoing;

    public NavCorner(NavPoint previous, NavPoint position, NavPoint next)
    {
        incoming = (position - previous).Unit;
        outgoing = (next - position).Unit;
        Position = position;
        StandPoint = position + (incoming + outgoing).Left * (Margin / Math.Max(1 + incoming.Dot(outgoing), MinOpening));
    }

    public NavPoint Position { get; }

    /// <summary>The point of the floor just off both edges.</summary>
    public NavPoint StandPoint { get; }

    /// <summary>Shortest paths bend only at corners that jut into the floor.</summary>
    public bool Juts => incoming.Cross(outgoing) < 0;

    /// <summary>Whether a way in this direction brushes past the corner. One that heads into it is never the shortest.</summary>
    public bool IsBrushedBy(NavPoint direction)
    {
        double before = direction.Cross(incoming), after = direction.Cross(outgoing);
        return before * after <= 0 || Math.Min(before * before, after * after) <= Graze * Graze * direction.LengthSquared;
    }
}
