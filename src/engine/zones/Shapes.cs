/*
 * Builds outlines as arrays of corners, and tests points and circles against them. The side from
 * the last corner back to the first is implied, so the builders do not repeat the first corner and
 * the tests start with that side. Touches asks Contains first and then measures the distance to
 * each side through NearestOnSegment.
 */
namespace Tumbelin.Engine.Zones;

/// <summary>Polygons: the common outlines, and the tests that zones need.</summary>
public static class Shapes
{
    const int EllipseCorners = 16;

    public static Vector2[] Box(Vector2 size, Vector2 center = default)
    {
        var (min, max) = Rect.Around(center, size);
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    /// <summary>
    /// The size is the full width and height: 4 by 2 around zero starts at (2, 0) and reaches (0,
    /// 1) four corners later.
    /// </summary>
    public static Vector2[] Ellipse(Vector2 size, Vector2 center = default) =>
    [
        .. Enumerable.Range(0, EllipseCorners)
            .Select(corner => MathF.SinCos(MathF.Tau * corner / EllipseCorners))
            .Select(angle => center + new Vector2(angle.Cos, angle.Sin) * size / 2),
    ];

    /// <summary>A box whose corners are rounded to quarter circles of <paramref name="radius"/>.</summary>
    public static Vector2[] RoundedBox(Vector2 size, float radius, Vector2 center = default)
    {
        // Four steps give five corners to an arc, both ends included, and 20 in all; the straight
        // sides join one arc to the next. For size 6 by 4 and radius 1, the first arc runs from
        // (3, 1) to (2, 2) and the second starts at (-2, 2). The radius may be at most half the
        // shorter side, where inner reaches zero.
        const int Steps = EllipseCorners / 4;
        var inner = size / 2 - new Vector2(radius);
        var outline = new Vector2[4 * (Steps + 1)];
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Counterclockwise from the upper right corner, each an arc of a quarter turn.
            var corner = center + inner * new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            for (int step = 0; step <= Steps; step++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau / 4 * (quarter + (float)step / Steps));
                outline[quarter * (Steps + 1) + step] = corner + new Vector2(cos, sin) * radius;
            }
        }

        return outline;
    }

    public static Rect Bounds(ReadOnlySpan<Vector2> polygon)
    {
        // Starts inside out so that the first corner sets both ends; an empty polygon stays that
        // way.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in polygon)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));

        return new Rect(min, max);
    }

    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var (a, b) = (polygon[previous], polygon[i]);
            // Counts the sides crossed to the right of the point; an odd number means inside. In a
            // square from (0, 0) to (4, 4), the point (1, 2) crosses only the side at x = 4. A
            // level side fails the first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Whether a circle lies in or reaches into the polygon.</summary>
    public static bool Touches(ReadOnlySpan<Vector2> polygon, Vector2 center, float radius)
    {
        // Needed for a small circle deep inside, which reaches no side.
        if (Contains(polygon, center))
            return true;

        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            if (Vector2.DistanceSquared(center, NearestOnSegment(polygon[previous], polygon[i], center)) <= radius * radius)
                return true;
        }

        return false;
    }

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        float lengthSquared = Vector2.DistanceSquared(a, b);
        // Clamping keeps the result on the segment: from (0, 0) to (4, 0), the point (6, 3) gives
        // 24 / 16 = 1.5, held to 1, hence (4, 0). Two equal ends would divide by zero, so they
        // return a.
        return lengthSquared == 0 ? a : Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / lengthSquared, 0, 1));
    }
}
