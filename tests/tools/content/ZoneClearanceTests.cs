namespace Tumbelin.Tests;

/// <summary>The small counter shop, and one more line that may crowd its money pile.</summary>
public sealed class ZoneClearanceTests
{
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
        var plan = CounterShop.With(extra, file);

        var problems = new ZoneClearance(file, plan, CounterShop.Times, BuiltContent.Default).Problems;

        if (first == "")
            Assert.Empty(problems);

        // The bin's spot over the counter's pad is no fault: the pad is gone before the bin is offered.
        else
            Assert.Contains(problems, found => found.Row == CounterShop.ExtraLine && found.Problem.Contains(first) && found.Problem.Contains(second));
    }
}
