/*
 * Builds a spoilt copy of the game's own stages and tables and checks that StageCompiler names the
 * fault at the right file and row. The constructor makes the copy afresh for each case, Spoil
 * rewrites one line and reports its row, and Compile runs the build and turns its exception into a
 * list of faults. ExpectError ties these together for a single mistake. The tests with several
 * mistakes call Spoil more than once before one Compile, to show that a build does not stop at the
 * first fault.
 */
namespace Tumbelin.Tests;

/// <summary>Each case makes one mistake in a copy of the game's own stages and tables.</summary>
public sealed class StageCompilerTests : TempFolder
{
    public StageCompilerTests()
    {
        // Only the files directly inside each folder of Source are copied, not deeper folders.
        foreach (var part in new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "Source")).GetDirectories())
        {
            string copy = Directory.CreateDirectory(Path.Combine(Folder, part.Name)).FullName;
            foreach (var file in part.GetFiles())
                file.CopyTo(Path.Combine(copy, file.Name));
        }
    }

    /// <summary>
    /// Each case names a table, the key that starts the row, the column to change, its new value
    /// and a piece of the expected message.
    /// </summary>
    [Theory]
    [InlineData("Stage", "5", "Level", "7", "numbered in order")]
    [InlineData("Stage", "5", "UnlockCost", "0", "cannot hang off a paid one")]
    [InlineData("Stage", "5", "ValueId1", "1", "stockers overlook")]
    [InlineData("Stage", "5", "MatchNum", "399", "tip is looked up")]
    [InlineData("Stage", "206", "FacilityPoint", "99", "open in any order")]
    [InlineData("FacilityUpgrade", "2011", "Value1", "1.5", "whole numbers")]
    [InlineData("FacilityUpgrade", "2011", "Value1", "99", "no time at all")]
    [InlineData("NPC", "20001", "NpcSpeed", "1", "loses its path")]
    public void A_row_that_breaks_a_rule_fails_the_build(string table, string key, string column, string value, string problem)
    {
        string file = Path.Combine(Folder, "tables", $"{table}.csv");

        // The comma after the key keeps "5" from matching a row such as "50,".
        ExpectError(file, $"{key},", problem, SetCell(file, column, value));
    }

    [Fact]
    public void One_build_names_every_rule_that_the_tables_break()
    {
        string stages = Path.Combine(Folder, "tables", "Stage.csv");
        string walkers = Path.Combine(Folder, "tables", "NPC.csv");
        // Both mistakes are in tables because a fault there ends the build before the stage files
        // are checked; one in a stage file would stay unreported.
        Spoil(stages, "5,", SetCell(stages, "ValueId1", "1"), out int slot);
        Spoil(walkers, "20001,", SetCell(walkers, "NpcSpeed", "1"), out int walker);

        var faults = Compile();

        Assert.Contains(faults, fault => (fault.File, fault.Row) == (stages, slot) && fault.Problem.Contains("stockers overlook", StringComparison.Ordinal));
        Assert.Contains(faults, fault => (fault.File, fault.Row) == (walkers, walker) && fault.Problem.Contains("loses its path", StringComparison.Ordinal));
    }

    /// <summary>
    /// The line found by its start is replaced as a whole, so "hang sign" also serves as a place to
    /// put a different kind of line. The expected texts quote positions, and once a line number,
    /// from the real Stage01.stage, so moving those slots or adding lines above them means
    /// adjusting the cases.
    /// </summary>
    [Theory]
    [InlineData("slot 513", "slot 513 table-2 3,-2", "capacity of 2")]
    [InlineData("slot 511", "slot 511 table-1 3,-2", "no floor under it")]
    [InlineData("slot 302", "slot 302 counter 12,17", "no guest would come")]
    [InlineData("hang sign", "hang sing 1,1", "no sprite scenery-sing")]
    [InlineData("hang sign", "slot 999 maker 1,1", "no row with MatchNum 999")]
    [InlineData("hang sign", "hang sign", "expected a point")]
    [InlineData("prop feature", "prop feature 6.3,4.3", "prop feature at 6.3,4.3 stands on the pad of slot 512 table-1 at 7.6,5.3")]
    [InlineData("slot 522", "slot 522 table-2 7.6,5.5", "lies on the pad of slot 512 table-1 at 7.6,5.3")]
    [InlineData("slot 513", "slot 513 table-1 14.6,8.8", "stands on the floor of room hall, but is listed under room gardens")]
    [InlineData("slot 521", "slot 521 table-2 22.8,6.6", "place to stand of slot 521 (line 73, at 22.8,6.6) at 23.6,6 cannot be walked to")]
    public void A_plan_that_does_not_fit_fails_the_build(string start, string replacement, string problem) =>
        ExpectError(Path.Combine(Folder, "stages", "Stage01.stage"), start, problem, _ => replacement);

    [Fact]
    public void One_build_names_the_faults_of_every_shop()
    {
        string first = Spoil(Path.Combine(Folder, "stages", "Stage01.stage"), "hang sign", _ => "hang sing 1,1", out int firstRow);
        // This relies on slot 601 standing at 7,7.5. If it has moved, Replace changes nothing and
        // no fault appears on this row.
        string second = Spoil(Path.Combine(Folder, "stages", "Stage03.stage"), "slot 601", line => line.Replace("7,7.5", "13,30"),
            out int secondRow);

        var faults = Compile();

        Assert.Contains((first, firstRow), faults.Select(fault => (fault.File, fault.Row)));
        Assert.Contains((second, secondRow), faults.Select(fault => (fault.File, fault.Row)));
    }

    [Fact]
    public void One_build_names_every_fault_of_a_shop_whichever_check_finds_it()
    {
        string file = Path.Combine(Folder, "stages", "Stage01.stage");
        // The three mistakes are a table without floor, a prop on a pad and a place that cannot be
        // walked to. Spoil swaps lines one for one, so the rows noted here stay right after the
        // later edits.
        Spoil(file, "slot 511", _ => "slot 511 table-1 3,-2", out int bare);
        Spoil(file, "prop feature", _ => "prop feature 6.3,4.3", out int onPad);
        Spoil(file, "slot 521", _ => "slot 521 table-2 22.8,6.6", out int shut);

        var faults = Compile();

        Assert.Contains(faults, fault => fault.Row == bare && fault.Problem.Contains("no floor under it", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Row == onPad && fault.Problem.Contains("stands on the pad", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Row == shut && fault.Problem.Contains("cannot be walked to", StringComparison.Ordinal));
    }

    void ExpectError(string file, string lineStart, string problem, Func<string, string> spoil)
    {
        Spoil(file, lineStart, spoil, out int row);

        var faults = Compile();

        // Other faults may come along, since one bad line can break several rules; only the
        // expected one has to be among them.
        Assert.Contains(faults, fault => (fault.File, fault.Row) == (file, row) && fault.Problem.Contains(problem, StringComparison.Ordinal));
    }

    static Func<string, string> SetCell(string file, string column, string value)
    {
        // The header must be the first line. An unknown column gives -1, which matches no cell, so
        // the row stays as it was and Compile fails the test because the build passes.
        int index = Array.IndexOf(File.ReadLines(file).First().Split(','), column);
        // Cells are split at each comma without regard to quotes, so a quoted comma before the
        // wanted column would shift the count.
        return line => string.Join(',', line.Split(',').Select((cell, i) => i == index ? value : cell));
    }

    static string Spoil(string file, string lineStart, Func<string, string> spoil, out int row)
    {
        string[] lines = File.ReadAllLines(file);
        // Indentation is skipped and the first match wins. Without a match the index is -1 and the
        // next line throws, so a renamed slot fails the test at once.
        int spoilt = Array.FindIndex(lines, line => line.TrimStart().StartsWith(lineStart, StringComparison.Ordinal));
        lines[spoilt] = spoil(lines[spoilt]);
        File.WriteAllLines(file, lines);
        // Array positions start at 0, rows in an error at 1.
        row = spoilt + 1;
        return file;
    }

    /// <summary>
    /// The tables' faults, all of them, stop the build before any stage file is checked; the stage files are then each checked
    /// in full, unless one cannot be read or built.
    /// </summary>
    List<ContentError> Compile()
    {
        string output = Path.Combine(Folder, "built");
        var thrown = Record.Exception(() => StageCompiler.Compile(Folder, BuiltContent.Default, output));
        // A lone fault and a bundle of them both become a list. A build that passed leaves null,
        // which lands in the last arm with the unexpected exceptions, so a test cannot succeed
        // without a ContentError.
        return thrown switch
        {
            ContentError fault => [fault],
            AggregateException faults => [.. faults.InnerExceptions.Cast<ContentError>()],
            _ => throw new Xunit.Sdk.XunitException($"the build passed, or failed with {thrown}"),
        };
    }
}
