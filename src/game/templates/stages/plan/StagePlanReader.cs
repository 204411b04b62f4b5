/*
 * Turns the text of a stage file into a StagePlan, or throws at the first mistake it meets.
 * ReadStatements parses line by line and gives each statement its room. Read then checks what the
 * file as a whole must have, next each statement against all the others, and last the theme and
 * the lawn's colour. StageBuilder leans on these checks: it takes first matches and indexes rooms
 * without testing for their absence.
 */
namespace Tumbelin.Game.Templates;

/// <summary>Reads a stage file, and refuses one from which no stage can be built.</summary>
public static class StagePlanReader
{
    /// <summary>
    /// The themes a file may name. Enum.TryParse also succeeds for numbers, so the list is what
    /// limits the result.
    /// </summary>
    static readonly E_Stage_Concept[] Themes = [E_Stage_Concept.DONUT, E_Stage_Concept.CHICKEN, E_Stage_Concept.BURGER];

    /// <summary>
    /// Arrival is not among these because a file may have several; Read checks it separately.
    /// </summary>
    static readonly Keyword[] NeededOnce =
        [Keyword.Theme, Keyword.Lawn, Keyword.PlayerOutside, Keyword.PlayerStart, Keyword.GuestsFrom, Keyword.Lane];

    /// <param name="file">Named in errors.</param>
    /// <exception cref="StagePlanException">At the first mistake.</exception>
    public static StagePlan Read(string file, string text)
    {
        var statements = ReadStatements(file, text);
        foreach (var keyword in NeededOnce)
            ExpectOne($"{keyword} statement", statement => statement.Keyword == keyword);

        ExpectOne("gate", statement => statement is { Keyword: Keyword.Slot, SlotKind: SlotKind.Gate });
        // The builder puts its fixed arrival marker at the first such point.
        if (!statements.Exists(statement => statement is { Keyword: Keyword.Arrival, IsPermanent: true }))
            throw new StagePlanException(file, 1, "there is no arrival point that is open from start to end");

        // Runs after the whole file is read, because `after` and `until` may name a slot that
        // stands further down.
        foreach (var statement in statements)
        {
            if (ProblemWith(statement, statements) is { } problem)
                throw new StagePlanException(file, statement.Line, problem);
        }

        var theme = statements.First(statement => statement.Keyword == Keyword.Theme);
        var lawn = statements.First(statement => statement.Keyword == Keyword.Lawn);
        if (!Enum.TryParse(theme.Name, ignoreCase: true, out E_Stage_Concept concept) || !Themes.Contains(concept))
            throw new StagePlanException(file, theme.Line, $"there is no theme '{theme.Name}'");
        if (!Color.TryParse(lawn.Name, out var color))
            throw new StagePlanException(file, lawn.Line, $"expected a colour such as #9AD877, not '{lawn.Name}'");

        return new StagePlan(concept, color, statements);

        void ExpectOne(string what, Predicate<Statement> matches)
        {
            var found = statements.FindAll(matches);
            if (found is [])
                throw new StagePlanException(file, 1, $"there is no {what}");
            if (found is [var first, var second, ..])
                throw new StagePlanException(file, second.Line, $"line {first.Line} already has the {what}");
        }
    }

    static List<Statement> ReadStatements(string file, string text)
    {
        List<Statement> statements = [];
        // `rooms` counts the rooms so far and `room` is the current one. Room, Outdoors, Room
        // gives 1, 0, 2, so a number is not used twice.
        int rooms = 0;
        int room = 0;
        // Blank lines and remarks are counted before they are skipped, which keeps line numbers
        // true to the file. Trimming also removes the carriage return of Windows line ends.
        foreach (var (index, content) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (content is "" or ['#', ..])
                continue;

            string[] words = content.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var statement = new StatementReader(file, line: index + 1, words).Read(room);
            if (statement.Keyword == Keyword.Room)
            {
                rooms++;
                room = rooms;
            }
            else if (statement.Keyword == Keyword.Outdoors)
            {
                room = 0;
            }

            // Set again after reading, because a Room statement was read with the number of the
            // room before it.
            statements.Add(statement with { Room = room });
        }

        return statements;
    }

    static string? ProblemWith(Statement statement, List<Statement> all) => statement switch
    {
        { Room: 0, Keyword: Keyword.Floor or Keyword.Wall or Keyword.Hang or Keyword.Slot or Keyword.Buff } =>
            RoomsOf(all) is [_, ..] and var rooms
                ? $"this belongs in a room: put it among the lines under {string.Join(" or ", rooms)}"
                : "this belongs in a room, and there is none: start one with `room NAME` before it",
        { Keyword: Keyword.Slot or Keyword.Buff, IsPermanent: false } => "only scenery and arrival points can come and go",
        { MatchNum: not 0 and var slot } when all.First(other => other.MatchNum == slot) is var first && first != statement =>
            $"line {first.Line} already has slot {slot}",
        { Keyword: Keyword.Wall or Keyword.Line or Keyword.Lane } when !statement.Runs.All(IsAlongGrid) =>
            "each run must follow x or y for at least one tile",
        { Keyword: Keyword.Floor or Keyword.Ground, Area: { Width: 0 } or { Height: 0 } } => "the rectangle has no area",
        { After: not 0 and var slot } when all.TrueForAll(other => other.MatchNum != slot) => $"there is no slot {slot}",
        { Until: not 0 and var slot } when all.TrueForAll(other => other.MatchNum != slot) => $"there is no slot {slot}",
        _ => null,
    };

    static List<string> RoomsOf(List<Statement> all) =>
        [.. all.Where(statement => statement.Keyword == Keyword.Room).Select(room => $"`room {room.Name}`")];

    /// <summary>
    /// From 2,3 to 2,5.5 differs by (0, 2.5) and passes; to 4,5 is slanted and to 2,3.5 too short,
    /// so both fail. AddWall relies on this when it takes a run of zero width to lie along y.
    /// </summary>
    static bool IsAlongGrid((Vector2 From, Vector2 To) run) =>
        Vector2.Abs(run.To - run.From) is { X: 0, Y: >= 1 } or { X: >= 1, Y: 0 };
}
