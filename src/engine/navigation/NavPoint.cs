namespace Tumbelin.Engine.Navigation;

/// <summary>A point or direction in double precision: with floats, tests right beside an edge contradict each other.</summary>
readonly record struct NavPoint(double X, double Y)
{
    public double LengthSquared => X * X + Y * Y;
    public double Length => Math.Sqrt(LengthSquared);
    public NavPoint Unit => this * (1 / Length);
    public NavPoint Left => new(-Y, X);

    public double Dot(NavPoint other) => X * other.X + Y * other.Y;

    /// <summary>Positive when the other direction turns left from this one.</summary>
    public double Cross(NavPoint other) => X * other.Y - Y * other.X;

    public static NavPoint operator +(NavPoint a, NavPoint b) => new(a.X + b.X, a.Y + b.Y);
    public static NavPoint operator -(NavPoint a, NavPoint b) => new(a.X - b.X, a.Y - b.Y);
    public static NavPoint operator *(NavPoint a, double factor) => new(a.X * factor, a.Y * factor);
    public static implicit operator NavPoint(Vector2 point) => new(point.X, point.Y);
    public static explicit operator Vector2(NavPoint point) => new((float)point.X, (float)point.Y);
}
