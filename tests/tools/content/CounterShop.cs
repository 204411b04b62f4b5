using System.Globalization;

namespace Tumbelin.Tests;

/// <summary>
/// A small shop of a gate and a counter, whose money pile lies at 6.9,6.5, and one more line that the checks of the shop's
/// placements judge.
/// </summary>
static class CounterShop
{
    const string Plan = """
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

    /// <summary>The line of the file on which the extra line stands.</summary>
    public const int ExtraLine = 14;

    /// <summary>The counter is offered once the gate is bought, the bin once the counter is, the table at once.</summary>
    public static readonly SlotTimes Times = new(new() { [101] = 0, [301] = 101, [601] = 301, [511] = 0 }, lasting: []);

    public static StagePlan With(string extra, string file) =>
        StagePlanReader.Read(file, string.Format(CultureInfo.InvariantCulture, Plan, extra));
}
