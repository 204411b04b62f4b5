using Tumbelin.Game.GameData;
using Tumbelin.Game.Simulation.Facilities;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// Builds a shop as the game does and refuses it when, at any moment between new and complete, a money pile stands in a prop,
/// a wall or another slot, or something stands in front of the pile grown to its top level: the player would walk up to notes
/// that it cannot reach, or not see them at all.
/// </summary>
sealed class MoneyPileClearance
{
    /// <summary>Of each column of notes, the share around its middle that must stay in sight.</summary>
    const float KeptClear = 0.7f;

    /// <summary>Samples across and up a column of notes.</summary>
    const int Across = 4, Up = 10;

    /// <summary>Half the floor that a note covers, in tiles.</summary>
    const float NoteReach = 0.2f;

    const string NoteSprite = "Money_02";

    readonly string file;
    readonly SlotTimes times;
    readonly Dictionary<Node, Statement> origins = [];
    readonly PictureCover cover = new();
    readonly List<Pile> piles = [];
    readonly List<(Statement Statement, int Slot, string Name, Lifetime Life, SpriteView View)> standing = [];
    readonly List<(Statement Statement, int Slot, string Name, Lifetime Life, Rect Floor)> footprints = [];

    /// <param name="levels">How many levels a pile shows above its lowest.</param>
    public MoneyPileClearance(string file, StagePlan plan, SlotTimes times, BuiltContent art, int levels)
    {
        this.file = file;
        this.times = times;
        var host = new HeadlessHost();
        host.Services = host.Services with { Content = art };
        using var world = host.CreateWorld();
        var note = art.Sprite(NoteSprite) ?? throw new ContentError(file, 1, $"there is no sprite {NoteSprite}");
        var picture = new Rect(note.Bounds.Min / Sprite.UnitsPerWorldUnit, note.Bounds.Max / Sprite.UnitsPerWorldUnit);

        var stage = StageTemplates.Build(plan, origins);
        stage.AdjustLayerOrder();
        foreach (var slot in stage.Facilitys)
        {
            // The start money is a few notes, taken before anything else is bought.
            if (slot.moneyStacker is { } pile && slot is not Facility_Exit)
                piles.Add(PileOf(slot, pile, picture, levels));
        }

        foreach (var node in stage.Node.Descendants())
            Survey(node);

        Problems = [.. FindProblems().DistinctBy(found => (found.Row, found.Problem))];
    }

    /// <summary>The pile's levels as the player sees them; 6 levels of 5 for a counter's money.</summary>
    public static int LevelsIn(string tables) =>
        (int)new SheetRow(Sheet.Read(Path.Combine(tables, "Config_Setting.csv"), new Table_Config_Setting())[0])["MoneyMaxStack"];

    public List<ContentError> Problems { get; }

    IEnumerable<ContentError> FindProblems()
    {
        foreach (var pile in piles)
        {
            foreach (var other in footprints.Where(other => other.Slot != pile.Slot && times.CanMeet(pile.Life, other.Life)))
            {
                if (other.Floor.Overlaps(pile.Floor))
                    yield return new(file, other.Statement.Line, $"{other.Name} stands in the money pile of {pile.Name}");
            }

            // A slot's own pieces are drawn with its pile in mind, its mark beneath the notes.
            foreach (var thing in standing.Where(thing => thing.Slot != pile.Slot && times.CanMeet(pile.Life, thing.Life)))
            {
                if (pile.Columns.Exists(column => thing.View.Node.Position.Z < column.Depth && cover.Covers(thing.View, column.Samples)))
                    yield return new(file, thing.Statement.Line, $"{thing.Name} is drawn over the money pile of {pile.Name}, piled full");
            }
        }
    }

    Pile PileOf(FacilityBase slot, ProductStacker pile, Rect picture, int levels)
    {
        var statement = origins[slot.Node];
        var tiles = pile.productParents.ConvertAll(column => FloorTiles.At(column.Position.XY));
        var floor = new Rect(tiles.Aggregate(Vector2.Min), tiles.Aggregate(Vector2.Max)).Grown(NoteReach);
        var full = new Rect(picture.Min, picture.Max + Vector2.UnitY * pile.productHeight * levels);
        var columns = pile.productParents.ConvertAll(column => new Column(column.Position.Z, Samples(column.Position.XY, full)));
        string name = $"{PadClearance.NameOf(statement)} (line {statement.Line}), at {PadClearance.Format(floor.Center)}";
        return new Pile(slot.facilityIndex, name, SlotTimes.BodyOf(slot.facilityIndex), floor, columns);
    }

    static List<Vector2> Samples(Vector2 at, Rect full)
    {
        var middle = Rect.Around(at + full.Center, full.Size * KeptClear);
        return [.. from i in Enumerable.Range(0, Across + 1) from j in Enumerable.Range(0, Up + 1)
            select middle.At(new Vector2((float)i / Across, (float)j / Up))];
    }

    void Survey(Node node)
    {
        List<SpriteView> views = [];
        foreach (var component in node.Components)
        {
            if (component is SpriteView { Sprite: not null, Layer: > SortingLayer.FloorMarks } view)
                views.Add(view);
        }

        var area = node.Get<NavArea>() is { Kind: not NavAreaKind.Floor } found ? found : null;
        var floor = area is null ? default : PadClearance.TilesOf(node, area.Outline);
        if ((views is [] && area is null) || Owner(node, area is null ? FloorTiles.At(node.Position.XY) : floor.Center) is not { } owner)
            return;

        var (statement, slot, name, life) = owner;
        foreach (var view in views)
            standing.Add((statement, slot, name, life, view));
        if (area is not null)
            footprints.Add((statement, slot, name, life, floor));
    }

    /// <summary>What built a node, and while it is there; null for what a slot shows only while it is for sale.</summary>
    /// <param name="tile">Where it stands.</param>
    (Statement, int, string, Lifetime)? Owner(Node node, Vector2 tile)
    {
        var origin = node;
        while (origin is not null && !origins.ContainsKey(origin))
            origin = origin.Parent;
        if (origin is null)
            return null;

        var statement = origins[origin];
        if (origin.Get<FacilityBase>() is not { } slot)
        {
            string what = $"{statement.Keyword.ToString().ToLowerInvariant()} {statement.Name} at {PadClearance.Format(tile)}";
            return (statement, 0, what, new(statement.After, statement.Until));
        }

        if (!node.IsWithin(slot.bodyObject) && node != slot.Node)
            return null;

        return (statement, slot.facilityIndex, PadClearance.NameOf(statement), SlotTimes.BodyOf(slot.facilityIndex));
    }

    sealed record Column(float Depth, List<Vector2> Samples);

    /// <param name="Floor">The tiles under its notes.</param>
    sealed record Pile(int Slot, string Name, Lifetime Life, Rect Floor, List<Column> Columns);
}
