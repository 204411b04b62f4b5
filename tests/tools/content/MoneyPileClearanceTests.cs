/*
 * Adds one line to the counter shop and checks whether MoneyPileClearance objects to it, on which
 * row and in which words. The same plant is refused when it stays and accepted with "until 301",
 * the slot that owns the pile.
 */
namespace Tumbelin.Tests;

/// <summary>The small counter shop, and one more line that may spoil its money pile.</summary>
public sealed class MoneyPileClearanceTests
{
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
        var plan = CounterShop.With(extra, file);

        var found = new MoneyPileClearance(file, plan, CounterShop.Times, BuiltContent.Default, levels: 5).Problems.FirstOrDefault();

        int line = problem == "" ? 0 : CounterShop.ExtraLine;
        // Only the start of the message is compared, so a case may give a shortened text; no
        // problem counts as row 0.
        Assert.Equal((line, problem), (found?.Row ?? 0, found is null ? "" : found.Problem[..Math.Min(problem.Length, found.Problem.Length)]));
    }
}
