using Tumbelin.Game.Simulation.Characters;
using Tumbelin.Game.Simulation.Facilities;
using Tumbelin.Game.Simulation.Stage;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// Builds a shop as the game does and refuses it when, at any moment between new and complete, the cat could stand where two
/// slots, or a slot and a boost, answer at once: a pad that takes money while the cat works a neighbour, or a table that the
/// cat clears into a trash can it never meant to use. A slot's own zones may overlap, as they are made to work together.
/// </summary>
sealed class ZoneClearance
{
    readonly string file;
    readonly SlotTimes times;
    readonly Dictionary<Node, Statement> origins = [];
    readonly List<Zone> zones = [];

    public ZoneClearance(string file, StagePlan plan, SlotTimes times, BuiltContent art)
    {
        this.file = file;
        this.times = times;
        var host = new HeadlessHost();
        host.Services = host.Services with { Content = art };
        using var world = host.CreateWorld();

        var stage = StageTemplates.Build(plan, origins);
        foreach (var slot in stage.Facilitys)
            Survey(slot, origins[slot.Node]);

        foreach (var (buff, statement) in stage.Node.GetAllInChildren<BuffArea>(includeInactive: true).Zip(plan.All(Keyword.Buff)))
        {
            var outline = buff.buffObject.Get<Collider>()!.WorldOutline.ToArray();
            zones.Add(new Zone(statement, 0, $"the boost at {PadClearance.Format(statement.Point)} (line {statement.Line})",
                new(statement.After, statement.Until), outline, IsPad: false));
        }

        Problems = [.. FindProblems()];
    }

    /// <summary>Every pair that answers together, told once, at the later line.</summary>
    public List<ContentError> Problems { get; }

    IEnumerable<ContentError> FindProblems()
    {
        foreach (var (index, zone) in zones.Index())
        {
            foreach (var other in zones.Take(index).Where(other => Clash(zone, other)))
            {
                var (early, late) = zone.Statement.Line >= other.Statement.Line ? (other, zone) : (zone, other);
                yield return new(file, late.Statement.Line, $"{late.Name} overlaps {early.Name}: the cat would work both at once");
            }
        }
    }

    /// <summary>Pads that share floor are the concern of <see cref="PadClearance"/>; boosts are never bought, so never meet.</summary>
    bool Clash(Zone a, Zone b) =>
        a.Slot != b.Slot && !(a.IsPad && b.IsPad) && times.CanMeet(a.Life, b.Life) && Overlap(a.Outline, b.Outline);

    void Survey(FacilityBase slot, Statement statement)
    {
        string owner = $"{PadClearance.NameOf(statement)} (line {statement.Line})";
        int number = slot.facilityIndex;
        zones.Add(new Zone(statement, number, $"the pad of {owner} at {Where(slot.purchaseTrigger)}", times.PadOf(number),
            slot.purchaseTrigger.Node.Get<Collider>()!.WorldOutline.ToArray(), IsPad: true));

        // What the slot does once bought: the zones of its body that the player wakes. A door's zone only swings its leaves.
        var named = NamesOf(slot);
        foreach (var trigger in slot.bodyObject.GetAllInChildren<ColliderTrigger>(includeInactive: true))
        {
            if (trigger.Node.Get<Collider>() is not { OnlyTag: null or Player.Tag } zone || !named.TryGetValue(trigger, out var what))
                continue;

            zones.Add(new Zone(statement, number, $"the {what} of {owner} at {Where(trigger)}", SlotTimes.BodyOf(number),
                zone.WorldOutline.ToArray(), IsPad: false));
        }
    }

    /// <summary>What the slot calls each of its zones, spelt as a player would: <c>moneyTrigger</c> is its money zone.</summary>
    static Dictionary<ColliderTrigger, string> NamesOf(FacilityBase slot)
    {
        Dictionary<ColliderTrigger, string> names = [];
        foreach (var field in slot.GetType().GetFields())
        {
            var words = field.Name.Replace("Trigger", "", StringComparison.Ordinal).Replace("casier", "till", StringComparison.Ordinal).TrimStart('_');
            string name = $"{string.Concat(words.Select(letter => char.IsUpper(letter) ? " " + char.ToLowerInvariant(letter) : letter.ToString()))} zone";
            if (field.GetValue(slot) is ColliderTrigger trigger)
                names.TryAdd(trigger, name);
            else if (field.GetValue(slot) is IEnumerable<ColliderTrigger> many)
            {
                foreach (var each in many)
                    names.TryAdd(each, name);
            }
        }

        return names;
    }

    static string Where(ColliderTrigger trigger) =>
        PadClearance.Format(FloorTiles.At(Shapes.Bounds(trigger.Node.Get<Collider>()!.WorldOutline).Center));

    /// <summary>Whether two outlines share floor; outlines that only touch along an edge do not.</summary>
    internal static bool Overlap(Vector2[] a, Vector2[] b)
    {
        if (!Shapes.Bounds(a).Overlaps(Shapes.Bounds(b)))
            return false;
        if (a.Any(point => Shapes.Contains(b, point) && !IsOnEdge(b, point)) || b.Any(point => Shapes.Contains(a, point) && !IsOnEdge(a, point)))
            return true;

        for (int i = 0, previous = a.Length - 1; i < a.Length; previous = i++)
        {
            for (int j = 0, before = b.Length - 1; j < b.Length; before = j++)
            {
                if (Cross(a[previous], a[i], b[before], b[j]))
                    return true;
            }
        }

        return false;
    }

    const float Touching = 1e-4f;

    static bool IsOnEdge(Vector2[] polygon, Vector2 point)
    {
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            if (Vector2.Distance(point, Shapes.NearestOnSegment(polygon[previous], polygon[i], point)) < Touching)
                return true;
        }

        return false;
    }

    /// <summary>Whether two segments cross each other properly, each passing from one side of the other to its other side.</summary>
    static bool Cross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));

        var (c1, c2, d1, d2) = (Side(a, b, c), Side(a, b, d), Side(c, d, a), Side(c, d, b));
        return ((c1 > Touching && c2 < -Touching) || (c1 < -Touching && c2 > Touching))
            && ((d1 > Touching && d2 < -Touching) || (d1 < -Touching && d2 > Touching));
    }

    /// <param name="Slot">The slot it belongs to, or 0 for a boost.</param>
    sealed record Zone(Statement Statement, int Slot, string Name, Lifetime Life, Vector2[] Outline, bool IsPad);
}
