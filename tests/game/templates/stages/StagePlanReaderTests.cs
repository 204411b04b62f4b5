/*
 * Checks how `StagePlanReader` turns plan text into statements and how it reports mistakes. The
 * tests extend or cut down `Smallest`, a plan that reads without error, so the one change is what
 * gets reported. Expected line numbers count from its first line.
 */
namespace Tumbelin.Tests;

public sealed class StagePlanReaderTests
{
    const string Smallest = """
        # A comment, and a blank line.

        theme burger
        lawn #F6E0A8
        player-outside 2,-1
        player-start 2,2
        guests-from 9,-1
        arrival 3,3
        lane -2,30 -2,5 -2,-9
        room hall
          slot 101 gate 4,0
        """;

    const int NextLine = 12;

    [Fact]
    public void Statements_know_their_room_and_their_options()
    {
        // The blank first line of the appended text supplies the line break that `Smallest` lacks.
        var plan = StagePlanReader.Read("Stage", Smallest + """

            room office
              prop plant 1,2 -3.5,4 mirrored after 101
            outdoors
            row cottage|store 8 0,0 0,16
            """);

        var prop = plan.The(Keyword.Prop);
        var row = plan.The(Keyword.Row);
        Assert.Equal(E_Stage_Concept.BURGER, plan.Theme);
        // Rooms count from 1 in order of appearance, so `office` is 2; after `outdoors` the room
        // is 0, as the row shows.
        Assert.Equal((2, true, 101), (prop.Room, prop.Mirrored, prop.After));
        Assert.Equal([new(1, 2), new Vector2(-3.5f, 4)], prop.Points);
        Assert.Equal((0, 8, "store"), (row.Room, row.Spacing, row.Names[1]));
    }

    /// <summary>
    /// The last two cases clash with something `Smallest` already has, so the message must also
    /// name the earlier line.
    /// </summary>
    [Theory]
    [InlineData("flor dining 0,0 4,4", "not 'flor'")]
    [InlineData("floor dining 0,0", "expected a point")]
    [InlineData("floor dining 0,0 4,four", "not '4,four'")]
    [InlineData("floor dining 0,0 4,0", "no area")]
    [InlineData("wall low 0,0 4,4", "must follow x or y")]
    [InlineData("prop plant 1,1 flipped", "not 'flipped'")]
    [InlineData("prop plant 1,1 until 999", "no slot 999")]
    [InlineData("scatter tree 0", "spacing of 1 or more")]
    [InlineData("slot 102 table-3 1,1", "not 'table-3'")]
    [InlineData("slot 101 maker 1,1", "line 11 already has slot 101")]
    [InlineData("player-start 1,1", "line 6 already has")]
    public void A_mistake_is_reported_with_its_line(string statement, string problem)
    {
        var mistake = Assert.Throws<StagePlanException>(() => StagePlanReader.Read("Stage", $"{Smallest}\n{statement}"));

        Assert.StartsWith($"Stage({NextLine}): ", mistake.Message);
        Assert.Contains(problem, mistake.Problem);
    }

    /// <summary>A slot appended after <c>outdoors</c>, or written before any room, is told where it may go.</summary>
    [Theory]
    [InlineData("room office\noutdoors\nslot 102 table-2 1,1", 14, "under `room hall` or `room office`")]
    [InlineData("", 10, "there is none: start one with `room NAME`")]
    public void A_slot_outside_the_rooms_is_told_which_rooms_there_are(string after, int line, string problem)
    {
        string text = after == "" ? Smallest.Replace("room hall\n", "") : $"{Smallest}\n{after}";

        var mistake = Assert.Throws<StagePlanException>(() => StagePlanReader.Read("Stage", text));

        Assert.StartsWith($"Stage({line}): ", mistake.Message);
        Assert.Contains(problem, mistake.Problem);
    }
}
