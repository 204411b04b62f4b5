using System.Globalization;
using Tumbelin.Game.Foundation;
using Tumbelin.Game.Simulation.Facilities;
using Tumbelin.Game.Simulation.Stage;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// Builds a shop as the game does and measures every spot on its floor against its picture. Wherever the cat's feet stand on
/// a pad, a floor mark or a boost, the zone under it must notice; a pad, a boost and a mark's own swell notice nothing beyond
/// what is drawn, so that neighbours that are drawn apart answer apart. A zone answers the cat wherever the circle of its
/// feet touches it, so that is what is measured.
/// </summary>
sealed class ZoneFit
{
    /// <summary>How far, in world units, an edge may stray from the drawn one: the soft rim of a picture.</summary>
    const float Slack = 0.05f;

    /// <summary>An alpha from which a texel counts as drawn.</summary>
    const float Opaque = 0.5f;

    /// <summary>Samples across each side of a zone's bounds.</summary>
    const int Across = 40;

    /// <summary>The reach of the cat's feet, in world units.</summary>
    const float Feet = WalkerFrame.PlayerFoot;

    const string PawSprite = "spot-disc", BoostSprite = "spot-buff";

    static readonly string[] MarkSprites = [PawSprite, "spot-money"];

    readonly string file;
    readonly Dictionary<Node, Statement> origins = [];
    readonly Dictionary<Sprite, float[,]> shapes = [];

    /// <summary>Pictures measured in place of those that the shop draws.</summary>
    readonly Dictionary<Sprite, Sprite> pictures = [];

    /// <param name="padPicture">The picture of every purchase pad.</param>
    /// <param name="pawPicture">The picture that every paw on the floor is measured as.</param>
    /// <param name="boostPicture">The picture that every boost is measured as.</param>
    public ZoneFit(string file, StagePlan plan, BuiltContent art, string padPicture = "ui-pad", string pawPicture = PawSprite,
        string boostPicture = BoostSprite)
    {
        this.file = file;
        var host = new HeadlessHost();
        host.Services = host.Services with { Content = art };
        using var world = host.CreateWorld();
        var pad = art.Sprite(padPicture) ?? throw new ContentError(file, 1, $"there is no sprite {padPicture}");
        var marks = Array.ConvertAll(MarkSprites, name => art.Sprite(name) ?? throw new ContentError(file, 1, $"there is no sprite {name}"));
        var (paw, boost) = (art.Sprite(PawSprite), art.Sprite(BoostSprite));
        pictures[paw!] = art.Sprite(pawPicture) ?? throw new ContentError(file, 1, $"there is no sprite {pawPicture}");
        pictures[boost ?? throw new ContentError(file, 1, $"there is no sprite {BoostSprite}")] =
            art.Sprite(boostPicture) ?? throw new ContentError(file, 1, $"there is no sprite {boostPicture}");

        var stage = StageTemplates.Build(plan, origins);
        foreach (var slot in stage.Facilitys)
        {
            var statement = origins[slot.Node];
            var offer = slot.purchaseTrigger.Node;
            Fit(statement, $"the pad of {NameOf(statement)}", new Drawing(pad, Matrix3x2.CreateTranslation(offer.Position.XY)),
                offer.Get<Collider>()!, isExact: true);
            foreach (var view in slot.Node.GetAllInChildren<SpriteView>(includeInactive: true).Where(view => marks.Contains(view.Sprite)))
                FitMark(slot, statement, view);
        }

        foreach (var (buff, statement) in stage.Node.GetAllInChildren<BuffArea>(includeInactive: true).Zip(plan.All(Keyword.Buff)))
        {
            var view = buff.buffObject.GetInChildren<SpriteView>()!;
            Fit(statement, $"the boost at {Format(statement.Point)} (line {statement.Line})", DrawingOf(view),
                buff.buffObject.Get<Collider>()!, isExact: true);
        }
    }

    public List<ContentError> Problems { get; } = [];

    /// <summary>The zones of its slot under its middle must notice all of it; a mark that swells has a zone of its own too.</summary>
    void FitMark(FacilityBase slot, Statement statement, SpriteView view)
    {
        var drawing = DrawingOf(view);
        string name = $"the floor mark at {Format(FloorTiles.At(drawing.Middle))} of {NameOf(statement)}";
        if (view.Node.Parent?.Parent?.Get<Collider>() is { } swell)
            Fit(statement, name, drawing, swell, isExact: true);

        var spots = slot.Node.GetAllInChildren<ColliderTrigger>(includeInactive: true)
            .Where(spot => spot != slot.purchaseTrigger && spot != slot.upgradeTrigger && spot.Node.Get<Collider>() is { } zone
                && Shapes.Contains(zone.WorldOutline, drawing.Middle))
            .ToList();
        if (spots.Count == 0)
            Problems.Add(new ContentError(file, statement.Line, $"{name} is drawn {SizeOf(PointsOf(drawing))} tiles, but no zone answers on it"));

        foreach (var spot in spots)
            Fit(statement, name, drawing, spot.Node.Get<Collider>()!, isExact: false);
    }

    /// <param name="isExact">The zone must also keep within the drawing.</param>
    void Fit(Statement statement, string name, Drawing drawing, Collider zone, bool isExact)
    {
        var outline = zone.WorldOutline.ToArray();
        var drawn = PointsOf(drawing);
        string sizes = $"{name} is drawn {SizeOf(drawn)} tiles, but its zone is {SizeOf(outline)}";
        var missed = drawn.Cast<Vector2?>().FirstOrDefault(point => !Shapes.Touches(outline, point!.Value, Slack + Feet));
        var beyond = isExact ? Answering(outline).Cast<Vector2?>().FirstOrDefault(point => !IsDrawn(drawing, point!.Value)) : null;
        if (missed is { } point)
            Problems.Add(new ContentError(file, statement.Line, $"{sizes}, and misses the cat at {Format(FloorTiles.At(point))}"));
        else if (beyond is { } stray)
            Problems.Add(new ContentError(file, statement.Line, $"{sizes}, and answers the cat at {Format(FloorTiles.At(stray))}"));
    }

    Drawing DrawingOf(SpriteView view) => new(pictures.GetValueOrDefault(view.Sprite!, view.Sprite!), view.Node.WorldMatrix);

    /// <summary>The world points at the middles of the picture's opaque texels.</summary>
    List<Vector2> PointsOf(Drawing drawing)
    {
        var sprite = drawing.Sprite;
        var alpha = AlphaOf(sprite);
        List<Vector2> points = [];
        for (int x = 0; x < alpha.GetLength(0); x++)
        {
            for (int y = 0; y < alpha.GetLength(1); y++)
            {
                var canvas = sprite.Bounds.Min + (new Vector2(x, y) + new Vector2(0.5f)) / Sprite.TexelsPerUnit;
                if (alpha[x, y] >= Opaque)
                    points.Add(Vector2.Transform(canvas / Sprite.UnitsPerWorldUnit, drawing.Placement));
            }
        }

        return points;
    }

    /// <summary>Points at which the cat's feet would wake the zone.</summary>
    static IEnumerable<Vector2> Answering(Vector2[] outline)
    {
        var bounds = Shapes.Bounds(outline).Grown(Feet);
        for (int i = 0; i <= Across; i++)
        {
            for (int j = 0; j <= Across; j++)
            {
                var point = bounds.Min + bounds.Size * new Vector2(i, j) / Across;
                if (Shapes.Touches(outline, point, Feet))
                    yield return point;
            }
        }
    }

    /// <summary>Whether the picture covers the point, or a point within <see cref="Slack"/> of it.</summary>
    bool IsDrawn(Drawing drawing, Vector2 point)
    {
        for (int turn = 0; turn <= 8; turn++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * turn / 8);
            var near = turn == 8 ? point : point + new Vector2(cos, sin) * Slack;
            if (AlphaAt(drawing, near) >= Opaque)
                return true;
        }

        return false;
    }

    float AlphaAt(Drawing drawing, Vector2 world)
    {
        Matrix3x2.Invert(drawing.Placement, out var toLocal);
        var canvas = Vector2.Transform(world, toLocal) * Sprite.UnitsPerWorldUnit;
        var sprite = drawing.Sprite;
        if (!sprite.Bounds.Contains(canvas))
            return 0;

        var alpha = AlphaOf(sprite);
        var texel = (canvas - sprite.Bounds.Min) * Sprite.TexelsPerUnit;
        return alpha[Math.Clamp((int)texel.X, 0, alpha.GetLength(0) - 1), Math.Clamp((int)texel.Y, 0, alpha.GetLength(1) - 1)];
    }

    float[,] AlphaOf(Sprite sprite)
    {
        if (!shapes.TryGetValue(sprite, out var alpha))
            shapes[sprite] = alpha = SpriteAlpha.Read(sprite);

        return alpha;
    }

    static string SizeOf(IEnumerable<Vector2> world)
    {
        var tiles = Shapes.Bounds([.. world.Select(FloorTiles.At)]);
        return string.Create(CultureInfo.InvariantCulture, $"{tiles.Size.X:0.##} x {tiles.Size.Y:0.##}");
    }


    static string NameOf(Statement slot) => $"{PadClearance.NameOf(slot)} (line {slot.Line})";

    static string Format(Vector2 tile) => PadClearance.Format(tile);

    /// <summary>A picture and where it lies in the world.</summary>
    sealed record Drawing(Sprite Sprite, Matrix3x2 Placement)
    {
        public Vector2 Middle => Vector2.Transform(Sprite.Bounds.Center / Sprite.UnitsPerWorldUnit, Placement);
    }
}
