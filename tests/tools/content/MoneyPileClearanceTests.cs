using System.Globalization;

namespace Tumbelin.Tests;

/// <summary>A shop of a gate and a counter, whose money pile lies at 6.9,6.5, and one more line that may spoil it.</summary>
public sealed class MoneyPileClearanceTests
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
    [InlineData("", "")]
    [InlineData("slot 601 trash-can 6,6.5", "slot 601 trash-can at 6,6.5 stands in the money pile of slot 301 counter at 10,7 (line 13), at 6.9,6.5")]
    [InlineData("slot 601 trash-can 6.4,5.4", "slot 601 trash-can at 6.4,5.4 is drawn over the money pile of slot 301 counter at 10,7")]
    [InlineData("prop plant 7,6.5", "prop plant at 7,6.5 stands in the money pile of slot 301 counter")]
    [InlineData("prop plant 7,6.5 until 301", "")]
    [InlineData("slot 601 trash-can 4.5,6.5", "")]
    public void A_shop_is_refused_when_a_full_money_pile_stands_in_something_or_behind_it(string extra, string problem)
    {
        string file = Path.Combine(Path.GetTempPath(), "Pile.stage");
        var plan = StagePlanReader.Read(file, string.Format(CultureInfo.InvariantCulture, Shop, extra));

        var found = new MoneyPileClearance(file, plan, Times, BuiltContent.Default, levels: 5).Problems.FirstOrDefault();

        int line = problem == "" ? 0 : ExtraLine;
        Assert.Equal((line, problem), (found?.Row ?? 0, found is null ? "" : found.Problem[..Math.Min(problem.Length, found.Problem.Length)]));
    }
}
