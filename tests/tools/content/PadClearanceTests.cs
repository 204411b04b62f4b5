/*
 * Checks that PadClearance refuses a stage plan in which a wall, a prop, furniture or a queuing
 * guest covers a slot's pad while both are there. Each case fills the two gaps of Shop with a
 * table position and an extra line, reads the text into a plan and compares the first problem
 * found with the expected row and wording. What is there at the same moment follows from Offers,
 * through SlotTimes, and from "until" and "after" on a prop.
 */
using System.Globalization;

namespace Tumbelin.Tests;

/// <summary>A shop of a gate and a table behind its front wall, and one more line that may spoil it.</summary>
public sealed class PadClearanceTests
{
    const string Shop = """
        theme donut
        lawn #9AD877
        player-outside 2.5,-2
        player-start 5,6
        guests-from 2.5,-3
        arrival 2.5,3
        lane -1.9,20 -1.9,5 -1.9,-20
        room shop
          floor dining 0,0 12,10
          wall low 0,0 1,0
          wall low 4,0 12,0
          slot 101 gate 2.5,0
          slot 511 table-1 {0}
          {1}
        """;

    /// <summary>
    /// Rows count from 1 within Shop, so a line added above the gaps moves all four. QueueLine is
    /// the second line of an extra that itself holds a line break.
    /// </summary>
    const int WallLine = 11, TableLine = 13, ExtraLine = 14, QueueLine = 15;

    /// <summary>The table and the counter are offered once the gate is bought, and the second table once the first is.</summary>
    static readonly Dictionary<int, int> Offers = new() { [101] = 0, [511] = 101, [512] = 511, [301] = 101 };

    /// <summary>
    /// "until 511" leaves the plant standing while the pad of 511 is on offer, so it is refused.
    /// "after 511" brings it when that pad is gone, which passes unless 511 sells upgrades and
    /// keeps its pad. Slot 512 is offered only once 511 is bought, so there the furniture of 511 is
    /// at fault, on TableLine.
    /// </summary>
    [Theory]
    [InlineData("10.2,3.4", "", 0, "")]
    [InlineData("10.2,2.4", "", WallLine, "wall low at 7.5,0 is drawn over the pad of slot 511 table-1 at 10.2,2.4 (line 13), its pad at 8.9,1.1")]
    [InlineData("10.2,3.4", "prop plant 9.1,2.3", ExtraLine, "prop plant at 9.1,2.3 stands on the pad of slot 511 table-1 at 10.2,3.4")]
    [InlineData("10.2,3.4", "prop plant 9.1,2.3 until 511", ExtraLine, "prop plant at 9.1,2.3 stands on the pad of slot 511")]
    [InlineData("10.2,3.4", "prop plant 9.1,2.3 after 511", 0, "")]
    [InlineData("10.2,3.4", "prop lamp 6.2,-0.6", ExtraLine, "prop lamp at 6.2,-0.6 is drawn over the pad of slot 511")]
    [InlineData("10.2,3.4", "slot 301 counter 8.5,8.4", ExtraLine, "a guest queuing at 7.3,1.8 for slot 301 counter at 8.5,8.4 is drawn over the pad of slot 511")]
    [InlineData("10.2,3.4", "slot 301 counter 5,8.4", 0, "")]
    [InlineData("10.2,3.4", "slot 301 counter 5,8.4\n  prop plant 3.9,4.4", QueueLine, "prop plant at 3.9,4.4 stands in the place of a guest queuing at 3.8,4.5 for slot 301")]
    [InlineData("10.2,3.4", "slot 301 counter 5,8.4\n  prop plant 3.9,4.4 until 301", 0, "")]
    [InlineData("10.2,3.4", "slot 512 table-1 10.8,3.8", TableLine, "slot 511 table-1 at 10.2,3.4 stands on the pad of slot 512 table-1 at 10.8,3.8")]
    [InlineData("10.2,3.4", "prop plant 9.1,2.3 after 511", ExtraLine, "prop plant at 9.1,2.3 stands on the pad of slot 511", 511)]
    [InlineData("10.2,3.4", "slot 301 staff-room 9.5,8", 0, "")]
    [InlineData("10.2,3.4", "slot 301 staff-room 9.5,8", ExtraLine, "slot 301 staff-room at 9.5,8 is drawn over the pad of slot 301 staff-room at 9.5,8", 301)]
    public void A_shop_is_refused_when_something_hides_a_pad_at_a_moment_when_both_are_there(
        string table, string extra, int line, string problem, int sellsUpgrades = 0)
    {
        // A slot that sells upgrades keeps its pad after the purchase, among its own furniture and what comes after it.
        var times = new SlotTimes(Offers, lasting: sellsUpgrades == 0 ? [] : [sellsUpgrades]);
        string file = Path.Combine(Path.GetTempPath(), "Clearance.stage");
        var plan = StagePlanReader.Read(file, string.Format(CultureInfo.InvariantCulture, Shop, table, extra));

        var found = new PadClearance(file, plan, times, BuiltContent.Default).Problems.FirstOrDefault();

        // With no problem the pair is row 0 and an empty text, so a fault on a real row cannot
        // pass for a clean shop.
        Assert.Equal((line, problem), (found?.Row ?? 0, found is null ? "" : found.Problem[..problem.Length]));
    }
}
