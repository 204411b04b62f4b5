using System.Globalization;
using Tumbelin.Game.Foundation;
using Tumbelin.Game.Simulation.Facilities;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// Builds a shop as the game does and refuses it when, at any moment between new and complete, something stands on a purchase
/// pad or is drawn over it and its price, or when two slots share floor. Pads lie on the floor, under all that stands.
/// </summary>
sealed class PadClearance
{
    /// <summary>Of a pad's picture, the share around its middle that must stay in sight; only its rim may be touched.</summary>
    const float KeptClear = 0.85f;

    /// <summary>Of a pad's floor, the share around its middle on which nothing may stand; its rim may lie under a wall or a prop.</summary>
    const float KeptFree = 0.61f;

    /// <summary>Samples across and up a pad's picture.</summary>
    const int Across = 24, Up = 12;

    const string PadSprite = "ui-pad";

    /// <summary>What a queuing guest hides, in world units: as wide as a cat with its tail, as tall as one with its ears.</summary>
    internal static readonly Vector2 GuestSize = new(1.15f, 1.75f);

    /// <summary>The floor a queuing guest takes, in tiles around her feet: as long as she is wide, tail and all.</summary>
    const float GuestFooting = 1.15f;

    readonly string file;
    readonly SlotTimes times;
    readonly Dictionary<Node, Statement> origins = [];
    readonly PictureCover cover = new();
    readonly List<Pad> pads = [];
    readonly List<Thing> standing = [];
    readonly List<Thing> footprints = [];
    readonly List<(Thing Guest, Rect Outline)> guests = [];
    readonly List<(Thing Guest, int Counter, Rect Floor)> places = [];
    readonly Rect padPicture;

    public PadClearance(string file, StagePlan plan, SlotTimes times, BuiltContent art)
    {
        this.file = file;
        this.times = times;
        var host = new HeadlessHost();
        host.Services = host.Services with { Content = art };
        using var world = host.CreateWorld();
        var pad = art.Sprite(PadSprite) ?? throw new ContentError(file, 1, $"there is no sprite {PadSprite}");
        padPicture = new Rect(pad.Bounds.Min / Sprite.UnitsPerWorldUnit, pad.Bounds.Max / Sprite.UnitsPerWorldUnit);

        var stage = StageTemplates.Build(plan, origins);
        stage.AdjustLayerOrder();
        foreach (var slot in stage.Facilitys)
        {
            Survey(slot, origins[slot.Node]);
            if (slot is FacilityCounter counter)
                AddQueue(counter, origins[slot.Node]);
        }

        foreach (var node in stage.Node.Descendants())
        {
            foreach (var component in node.Components)
            {
                if (component is SpriteView view)
                    AddStanding(view);
            }

            if (node.Get<NavArea>() is { Kind: not NavAreaKind.Floor } area && TilesOf(node, area.Outline) is var tiles
                && Describe(node, tiles.Center) is { } owner)
                footprints.Add(owner with { Floor = tiles });
        }

        // Sprites are read back from their pages while the world that knows the content is still there. A wall is many
        // pieces, but one line and one complaint.
        Problems = [.. FindProblems().DistinctBy(found => (found.Error.Row, found.Victim)).Select(found => found.Error)];
    }

    /// <summary>All that is wrong, pad by pad, and then the slots that share floor.</summary>
    public List<ContentError> Problems { get; }

    IEnumerable<(ContentError Error, int Victim)> FindProblems()
    {
        foreach (var pad in pads)
        {
            foreach (var other in footprints.Where(other => other.Slot != pad.Slot && CanMeet(pad, other)))
            {
                if (other.Floor.Overlaps(pad.Footing))
                    yield return (Error(other, $"{other.Name} stands on the pad of {pad.Name}"), pad.Slot);
            }

            // Told once, at the later line, which is likelier to be the new one.
            foreach (var other in pads.Where(other => other.Statement.Line > pad.Statement.Line && times.CanMeet(pad.Life, other.Life)))
            {
                if (other.Floor.Overlaps(pad.Floor))
                    yield return (Error(other.Statement, $"the pad of {other.Name} lies on the pad of {pad.Name}"), pad.Slot);
            }

            // A pad that stays after the purchase, to sell upgrades, must also be clear of its own furniture.
            foreach (var thing in standing.Where(thing => (thing.Slot != pad.Slot || pad.Life.Until == 0) && CanMeet(pad, thing)))
            {
                if (cover.Covers(thing.View!, pad.Middle))
                    yield return (Error(thing, $"{thing.Name} is drawn over the pad of {pad.Name}, or its price"), pad.Slot);
            }

            // A counter's guests stand over its own pad as much as over any other.
            foreach (var (guest, outline) in guests.Where(guest => CanMeet(pad, guest.Guest)))
            {
                if (pad.Middle.Exists(outline.Contains))
                    yield return (Error(guest, $"{guest.Name} is drawn over the pad of {pad.Name}, or its price"), pad.Slot);
            }
        }

        // A guest sent to a place inside a bin, a prop or a slot would be drawn standing in it.
        foreach (var (guest, counter, floor) in places)
        {
            foreach (var other in footprints.Where(other => times.CanMeet(guest.Life, other.Life) && other.Floor.Overlaps(floor)))
                yield return (Error(other, $"{other.Name} stands in the place of {guest.Name}"), -counter);
        }

        var slots = footprints.Where(thing => thing.Slot != 0 && thing.Life == SlotTimes.BodyOf(thing.Slot)).ToList();
        foreach (var (index, slot) in slots.Index())
        {
            foreach (var other in slots.Take(index).Where(other => other.Slot != slot.Slot && other.Floor.Overlaps(slot.Floor)))
                yield return (Error(slot, $"{slot.Name} stands on the floor of {other.Name}"), other.Slot);
        }
    }

    bool CanMeet(Pad pad, Thing thing) => times.CanMeet(pad.Life, thing.Life);

    void Survey(FacilityBase slot, Statement statement)
    {
        var offer = slot.purchaseTrigger.Node;
        var at = offer.Position.XY;
        var tile = FloorTiles.At(at);
        pads.Add(new Pad(statement, slot.facilityIndex, $"{NameOf(statement)} (line {statement.Line}), its pad at {Format(tile)}",
            times.PadOf(slot.facilityIndex), Rect.Around(tile, new(SlotBuilder.PadSide)), Samples(at))
        {
            Footing = Rect.Around(tile, new(SlotBuilder.PadSide * KeptFree)),
        });
    }

    /// <summary>Guests wait at every place of a counter's queue from the counter's purchase on.</summary>
    void AddQueue(FacilityCounter counter, Statement statement)
    {
        foreach (var place in counter.customerRallyPoints)
        {
            var feet = place.Position.XY;
            var guest = new Thing(statement, 0, $"a guest queuing at {Format(FloorTiles.At(feet))} for {NameOf(statement)}",
                SlotTimes.BodyOf(counter.facilityIndex));
            guests.Add((guest, new Rect(feet - new Vector2(GuestSize.X / 2, 0), feet + new Vector2(GuestSize.X / 2, GuestSize.Y))));
            places.Add((guest, counter.facilityIndex, Rect.Around(FloorTiles.At(feet), new(GuestFooting))));
        }
    }

    List<Vector2> Samples(Vector2 at) => PadMiddle(padPicture).ConvertAll(sample => at + sample);

    /// <summary>Points over the middle of a pad's picture, whose diamond holds the price: only its rim may be covered.</summary>
    internal static List<Vector2> PadMiddle(Rect padPicture)
    {
        var half = padPicture.Size / 2;
        List<Vector2> samples = [];
        for (int i = 0; i <= Across; i++)
        {
            for (int j = 0; j <= Up; j++)
            {
                var fraction = new Vector2(2f * i / Across - 1, 2f * j / Up - 1);
                if (MathF.Abs(fraction.X) + MathF.Abs(fraction.Y) <= KeptClear)
                    samples.Add(padPicture.Center + fraction * half);
            }
        }

        return samples;
    }

    void AddStanding(SpriteView view)
    {
        if (view.Layer > SortingLayer.FloorMarks && view.Sprite is not null && Describe(view.Node, FloorTiles.At(view.Node.Position.XY)) is { } owner)
            standing.Add(owner with { View = view });
    }

    /// <summary>What built a node, and while it is there; null for a slot's own pad and what hovers over it.</summary>
    /// <param name="tile">Where it stands.</param>
    Thing? Describe(Node node, Vector2 tile)
    {
        var origin = node;
        while (origin is not null && !origins.ContainsKey(origin))
            origin = origin.Parent;
        if (origin is null)
            return null;

        var statement = origins[origin];
        if (origin.Get<FacilityBase>() is not { } slot)
        {
            return new Thing(statement, 0, $"{statement.Keyword.ToString().ToLowerInvariant()} {statement.Name} at {Format(tile)}",
                new(statement.After, statement.Until));
        }

        if (node.IsWithin(slot.purchaseTrigger.Node))
            return null;

        int number = slot.facilityIndex;
        var life = node.IsWithin(slot.bodyObject) || node == slot.Node ? SlotTimes.BodyOf(number) : new(times.ParentOf(number), 0);
        return new Thing(statement, number, NameOf(statement), life);
    }

    internal static Rect TilesOf(Node node, Vector2[] outline)
    {
        var tiles = Array.ConvertAll(outline, point => FloorTiles.At(node.ToWorld(point)));
        return new Rect(tiles.Aggregate(Vector2.Min), tiles.Aggregate(Vector2.Max));
    }


    /// <summary>As the stage file spells it: <c>DriveThrough</c> is <c>drive-through</c>, <c>Table2</c> is <c>table-2</c>.</summary>
    static string KindName(Statement slot) => string.Concat(slot.SlotKind.ToString().Select((letter, i) =>
        (i > 0 && (char.IsUpper(letter) || char.IsDigit(letter)) ? "-" : "") + char.ToLowerInvariant(letter)));

    internal static string NameOf(Statement slot) => $"slot {slot.MatchNum} {KindName(slot)} at {Format(slot.Point)}";

    internal static string Format(Vector2 tile) => string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(tile.X, 1) + 0f:0.#},{MathF.Round(tile.Y, 1) + 0f:0.#}");

    ContentError Error(Thing thing, string problem) => Error(thing.Statement, problem);

    ContentError Error(Statement statement, string problem) => new(file, statement.Line, problem);

    /// <param name="Floor">All of it that answers the player, which no other pad may share.</param>
    sealed record Pad(Statement Statement, int Slot, string Name, Lifetime Life, Rect Floor, List<Vector2> Middle)
    {
        public Rect Footing { get; init; }
    }

    /// <param name="Slot">The slot that it belongs to, or 0.</param>
    sealed record Thing(Statement Statement, int Slot, string Name, Lifetime Life)
    {
        public SpriteView? View { get; init; }
        public Rect Floor { get; init; }
    }
}
