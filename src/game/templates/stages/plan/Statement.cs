namespace Tumbelin.Game.Templates;

/// <summary>One line of a stage file.</summary>
/// <param name="Line">Counted from 1.</param>
/// <param name="Room">The order of the room that it stands in, from 1; 0 outdoors.</param>
public sealed record Statement(int Line, Keyword Keyword, int Room)
{
    /// <summary>The wall that is one high plane; every other wall is made of low pieces.</summary>
    public const string TallWall = "tall";

    /// <summary>A row or a scatter can have several; other statements have one or none.</summary>
    public string[] Names { get; init; } = [];

    /// <summary>In tiles.</summary>
    public Vector2[] Points { get; init; } = [];

    public float Spacing { get; init; }
    public int MatchNum { get; init; }
    public SlotKind SlotKind { get; init; }
    public bool Mirrored { get; init; }

    /// <summary>Lies on the ground, under everything that stands.</summary>
    public bool Flat { get; init; }

    /// <summary>The slot whose purchase brings it; 0 when it is there from the start.</summary>
    public int After { get; init; }

    /// <summary>The slot whose purchase takes it away; 0 when it stays.</summary>
    public int Until { get; init; }

    public string Name => Names[0];
    public Vector2 Point => Points[0];
    public bool IsPermanent => After == 0 && Until == 0;

    /// <summary>The rectangle between the first two points.</summary>
    public Rect Area => new(Vector2.Min(Points[0], Points[1]), Vector2.Max(Points[0], Points[1]));

    /// <summary>The straight runs from each point to the next.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Runs => Points.Zip(Points.Skip(1));

    /// <summary>The pictures that it shows.</summary>
    public string[] Pictures => Keyword switch
    {
        Keyword.Theme or Keyword.Lawn or Keyword.Room => [],
        Keyword.Wall => [Name, $"{Name}-post"],
        _ => Names,
    };
}
