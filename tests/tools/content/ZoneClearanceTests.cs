using System.Globalization;

namespace Tumbelin.Tests;

/// <summary>A shop of a gate and a counter, whose money pile lies at 6.9,6.5, and one more line that may crowd it.</summary>
public sealed class ZoneClearanceTests
{
    const string Shop = """
        theme donut
        lawn #9AD877
        player-outside 2.5,-2
        player-start 5,9
        guests-from 2.5,-3
        arrival 8.8,3
        lane -1.9,20 -1.9,5 -1.9,-20
        room shop
          floor dining 0,0 14,12
          wall low 0,0 1,0
          wall low 4,0 14,0
          slot 101 gate 2.5,0
          slot 301 counter 10,7
          {0}
        """;

    const int ExtraLine = 14;

    /// <summary>The counter is offered once the gate is bought, the bin once the counter is, the table at once.</summary>
    static readonly SlotTimes Times = new(new() { [101] = 0, [301] = 101, [601] = 301, [511] = 0 }, lasting: []);

    [Theory]
    [InlineData("", "", "")]
    [InlineData("slot 511 table-1 7.5,5.6", "zone of slot 511 table-1 at 7.5,5.6 (line 14)", "overlaps the money zone of slot 301 counter at 10,7 (line 13)")]
    [InlineData("slot 601 trash-can 8.4,6.9", "the pad of slot 601 trash-can at 8.4,6.9 (line 14)", "overlaps the money zone of slot 301 counter at 10,7 (line 13)")]
    [InlineData("buff 7,6.5", "the boost at 7,6.5 (line 14)", "overlaps the money zone of slot 301 counter at 10,7 (line 13)")]
    [InlineData("slot 601 trash-can 12.6,5.6", "", "")]
    [InlineData("slot 511 table-1 7.5,4.5", "", "")]
    public void A_shop_is_refused_where_the_cat_would_work_two_slots_at_once(string extra, string first, string second)
    {
        string file = Path.Combine(Path.GetTempPath(), "Zones.stage");
        var plan = StagePlanReader.Read(file, string.Format(CultureInfo.InvariantCulture, Shop, extra));

        var problems = new ZoneClearance(file, plan, Times, BuiltContent.Default).Problems;

        if (first == "")
            Assert.Empty(problems);

        // The bin's spot over the counter's pad is no fault: the pad is gone before the bin is offered.
        else
            Assert.Contains(problems, found => found.Row == ExtraLine && found.Problem.Contains(first) && found.Problem.Contains(second));
    }
}
