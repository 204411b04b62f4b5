/*
 * Tells zone listeners when visitors enter, stay in and leave their zones. Step compacts both
 * rosters, notes where the visitors stand and hands the pairs that pass the tag filter to Track,
 * which compares the overlap with the zone's Inside list to choose enter, stay or exit. Remove
 * ends a departing collider's pairs through the same Leave that Track uses.
 */
namespace Tumbelin.Engine.Zones;

/// <summary>Finds which visitors stand in which zones. A listener may switch either off while it is called.</summary>
public sealed class ZoneSystem
{
    readonly Roster<Collider> visitors = new();
    /// <summary>
    /// Refilled by each Step, so that a visitor is tested against one position in every zone even
    /// if a listener moves it meanwhile.
    /// </summary>
    readonly List<(Collider Collider, Vector2 Center)> placed = [];

    /// <summary>The live zones.</summary>
    public Roster<Collider> All { get; } = new();

    /// <summary>Every live zone, then every visitor, that covers a world point.</summary>
    public List<Collider> CollidersAt(Vector2 point)
    {
        List<Collider> hits = [];
        foreach (var roster in (ReadOnlySpan<Roster<Collider>>)[All, visitors])
        {
            foreach (var collider in roster)
            {
                if (collider.Contains(point))
                    hits.Add(collider);
            }
        }

        return hits;
    }

    internal void Add(Collider collider) => (collider.IsVisitor ? visitors : All).Add(collider);

    internal void Remove(Collider collider)
    {
        if (collider.IsVisitor)
        {
            visitors.Remove(collider);
            foreach (var zone in All)
                Leave(zone, collider);
        }
        else
        {
            All.Remove(collider);
            // Leave shortens the list, so the last visitor is read afresh on each pass until none
            // is left.
            while (collider.Inside is [.., var visitor])
                Leave(collider, visitor);
        }
    }

    internal void Step()
    {
        All.Compact();
        visitors.Compact();
        placed.Clear();
        foreach (var visitor in visitors)
            placed.Add((visitor, visitor.Node.Position.XY));

        foreach (var zone in All)
        {
            zone.Place();
            foreach (var (visitor, center) in placed)
            {
                if (zone.OnlyTag is null || zone.OnlyTag == visitor.Node.Tag)
                    Track(zone, visitor, center);
            }
        }
    }

    static void Track(Collider zone, Collider visitor, Vector2 center)
    {
        if (!zone.IsLive || !visitor.IsLive || !zone.Touches(center, visitor.Radius))
        {
            Leave(zone, visitor);
        }
        else if (zone.Inside.Contains(visitor))
        {
            Tell(zone, visitor, static call => call.Listener.OnZoneStay(call.Visitor));
        }
        else
        {
            // An exit that came in the middle of its enter would miss whatever the rest of the enter sets up.
            Tell(zone, visitor, static call => call.Listener.OnZoneEnter(call.Visitor));
            zone.Inside.Add(visitor);
            // If either went off during the enter, the pair was not yet in Inside for Leave to
            // find, so its exit is sent now.
            if (!zone.IsLive || !visitor.IsLive)
                Leave(zone, visitor);
        }
    }

    static void Leave(Collider zone, Collider visitor)
    {
        // The pair is removed before the listener is told, so a nested Leave for it finds nothing
        // and sends no second exit.
        if (zone.Inside.Count > 0 && zone.Inside.Remove(visitor))
            Tell(zone, visitor, static call => call.Listener.OnZoneExit(call.Visitor));
    }

    static void Tell(Collider zone, Collider visitor, Action<(IZoneListener Listener, Collider Visitor)> tell)
    {
        if (zone.Node.Get<IZoneListener>() is { } listener)
            Guard.Run((listener, visitor), tell);
    }
}
