using NetTopologySuite.Algorithm;
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;

namespace Tumbelin.Engine.Navigation;

/// <summary>
/// Turns outlines into a <see cref="NavFloor"/>: the ground shrunk by the walker's radius, less the obstacles grown by it.
/// </summary>
static class FloorBuilder
{
    /// <summary>Closes the hairline cracks that rounding leaves between floors that are meant to touch.</summary>
    const double Seam = 0.01;

    /// <summary>A closed-off scrap of floor smaller than this would only trap whoever was put there.</summary>
    const double PocketArea = 1;

    const double MitreLimit = 1.2;

    /// <summary>Snapping to a fine grid keeps the overlays from failing on edges that almost coincide.</summary>
    static readonly PrecisionModel Grid = new(scale: 100_000);

    public static NavFloor Build(IEnumerable<Vector2[]> floors, IEnumerable<Vector2[]> obstacles, double radius)
    {
        var ground = Grow(Merge(floors, Seam), -Seam - radius);
        var free = OverlayNG.Overlay(ground, Merge(obstacles, radius), SpatialFunction.Difference, Grid);

        var islands = PolygonExtracter.GetPolygons(free).Cast<Polygon>().Where(island => !island.IsEmpty);
        return new NavFloor(islands
            .OrderByDescending(island => island.Area)
            .Where((island, rank) => rank == 0 || island.Area >= PocketArea)
            .SelectMany(Rings));
    }

    // Growing them as one collection would be faster, but can give an invalid shape where outlines line up.
    static Geometry Merge(IEnumerable<Vector2[]> outlines, double growth)
    {
        Geometry[] grown =
            [.. outlines.Where(outline => outline.Length >= 3).Select(outline => Grow(ToPolygon(outline), growth))];
        return grown.Length > 0 ? UnaryUnionNG.Union(grown, Grid) : Polygon.Empty;
    }

    static Polygon ToPolygon(Vector2[] outline) =>
        new(new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]));

    static Geometry Grow(Geometry shape, double distance) =>
        shape.Buffer(distance, new BufferParameters { JoinStyle = JoinStyle.Mitre, MitreLimit = MitreLimit });

    static IEnumerable<NavPoint[]> Rings(Polygon island) =>
        island.Holes.Select(hole => Ring(hole, counterClockwise: false)).Prepend(Ring(island.Shell, counterClockwise: true));

    static NavPoint[] Ring(LinearRing ring, bool counterClockwise)
    {
        var coordinates = CoordinateArrays.RemoveRepeatedPoints(ring.Coordinates);
        var points = Array.ConvertAll(coordinates[..^1], point => new NavPoint(point.X, point.Y));
        if (Orientation.IsCCW(coordinates) != counterClockwise)
            Array.Reverse(points);
        return points;
    }
}
