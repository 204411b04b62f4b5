/*
 * Checks that ZoneFit compares the zone in which a spot answers the cat with the picture drawn for
 * it. Each case places the maker in Shop, reads the plan and names the pictures for the pads, the
 * floor mark and the boost. A picture of the wrong size must be reported with both sizes.
 */
using System.Globalization;

namespace Tumbelin.Tests;

/// <summary>A shop of a gate and the maker behind it, whose spots are measured against the pictures that show them.</summary>
public sealed class ZoneFitTests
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
          floor kitchen 0,0 12,10
          wall low 0,0 1,0
          wall low 4,0 12,0
          slot 101 gate 2.5,0
          slot 201 maker {0}
          buff 9,2
        """;

    /// <summary>
    /// A picture smaller than its zone, 1.28 tiles against 1.45, means the cat is answered outside
    /// the drawing. A larger one, 3.57 against 1.7, means the cat is missed while standing on it.
    /// </summary>
    [Theory]
    [InlineData("6,7", "ui-pad", "", "", "")]
    [InlineData("6,7 mirrored", "ui-pad", "", "", "")]
    [InlineData("6,7", "ui-pad", "spot-paw", "", "the floor mark at 5,5.6 of slot 201 maker at 6,7 (line 13) is drawn 1.28 x 1.28 tiles, but its zone is 1.45 x 1.45, and answers the cat at")]
    [InlineData("6,7", "ui-pad", "", "table-rug-donut", "the boost at 9,2 (line 14) is drawn 3.57 x 3.57 tiles, but its zone is 1.7 x 1.7, and misses the cat at")]
    [InlineData("6,7", "ui-pad-stitches", "", "", "the pad of slot 101 gate at 2.5,0 (line 12) is drawn 1.77 x 1.78 tiles, but its zone is 2.03 x 2.03, and answers the cat at")]
    [InlineData("6,7", "table-rug-donut", "", "", "the pad of slot 101 gate at 2.5,0 (line 12) is drawn 3.57 x 3.57 tiles, but its zone is 2.03 x 2.03, and misses the cat at")]
    public void A_spot_must_answer_the_cat_just_where_it_is_drawn(string maker, string pad, string paw, string boost, string problem)
    {
        string file = Path.Combine(Path.GetTempPath(), "Fit.stage");
        var plan = StagePlanReader.Read(file, string.Format(CultureInfo.InvariantCulture, Shop, maker));

        // An empty paw or boost stands for the usual picture, so a case names only what it swaps.
        var found = new ZoneFit(file, plan, BuiltContent.Default, pad, paw is "" ? "spot-disc" : paw, boost is "" ? "spot-buff" : boost)
            .Problems.FirstOrDefault();

        Assert.Equal(problem, found is null ? "" : found.Problem[..Math.Min(problem.Length, found.Problem.Length)]);
    }
}
