namespace Tumbelin.Engine.Navigation;

/// <summary>A straight piece of the floor's border, or of a way across it.</summary>
readonly record struct NavSegment(NavPoint From, NavPoint To)
{
    public NavPoint Nearest(NavPoint point)
    {
        var along = To - From;
        return along == default ? From : From + along * Math.Clamp((point - From).Dot(along) / along.LengthSquared, 0, 1);
    }

    public bool Crosses(in NavSegment other) => Separates(other) && other.Separates(this);

    /// <summary>Whether a ray from the point towards +x passes through this segment.</summary>
    public bool LiesRightOf(NavPoint point) =>
        From.Y > point.Y != To.Y > point.Y && point.X < From.X + (point.Y - From.Y) / (To.Y - From.Y) * (To.X - From.X);

    // An end that lies exactly on the line counts to one side, so nothing slips through the joint of two edges.
    bool Separates(in NavSegment other)
    {
        var along = To - From;
        return along.Cross(other.From - From) > 0 != along.Cross(other.To - From) > 0;
    }
}
