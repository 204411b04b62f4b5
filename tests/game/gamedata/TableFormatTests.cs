/*
 * Feeds hand-written bytes to the design tables and checks both what they read and how they refuse
 * bad data. An asset is a header of three integers followed by unpadded rows; the helpers at the
 * end and the constants below spell these out as hex for LoadHex. Texts and lists start with a
 * 16-bit count, and numbers have their low byte first. For most tables bad data has to end in an
 * InvalidDataException that tells where it was found; a repeated pair of keys in a two-level table
 * makes the load return false instead.
 */
namespace Tumbelin.Tests;

public sealed class TableFormatTests
{
    /// <summary>
    /// The second integer is the row count. The first and third differ from test to test, and no
    /// expected value depends on them.
    /// </summary>
    const string OneRow = "07000000 01000000 EFBEADDE ";
    const string TwoRows = "01000000 02000000 00000000 ";

    // Stage 2, CHICKEN, "é", ["a", null], four absent texts, 9 customers, "猫".
    const string StageBase = OneRow + "02000000 02000000 0100E900 0200 01006100 0000 0000 0000 0000 0000 09000000 01002B73";

    [Fact]
    public void Texts_and_lists_are_read_and_absent_ones_stay_null()
    {
        var table = new Table_Stage_Base();
        // The extra bytes after the last row must be ignored. A text of length 0 is read as null,
        // both as a column and inside a list, and an Index without a row gives a default row.
        table.LoadHex(StageBase + " FFFF");

        var row = table.Find(2);
        Assert.Equal((E_Stage_Concept.CHICKEN, "é", null, 9, "猫"),
            (row.Concept, row.StageBgm, row.PopupLogoImage, row.NpcCount, row.WorldMapColor));
        Assert.Equal(new[] { "a", null }, row.PopupProductImage);
        Assert.Equal(default, table.Find(3));
    }

    [Fact]
    public void Narrow_numbers_floats_colours_and_vectors_are_read_unpadded()
    {
        var (upgrades, npcs, steps) = (new Table_FacilityUpgrade(), new Table_NPC(), new Table_Tutorial());
        // FEFF is a 16-bit -2. The price is a text of five characters, "1,000", which has to be
        // read as the number 1000 in spite of its comma.
        upgrades.LoadHex(OneRow + "01000000 02000000 03000000 FEFF 04000000 0000C03F 01000000 000020C0"
            + "0500 3100 2C00 3000 3000 3000");
        npcs.LoadHex(OneRow + "05000000 01000000 01000000 04000000 03000000 0000"
            + "0000803F 0000003F 00000000 0000803E 64000000 00000000");
        // The single bytes 01 and FF stand directly before and after the vector, so reading with
        // padding would shift what follows. FF is a signed byte and gives -1.
        steps.LoadHex(OneRow + "01000000 1F000000 02000000 00000000 00001041 01 0000803F 00000040 00004040 FF 01");

        var (upgrade, npc, step) = (upgrades.Find(1), npcs.Find(5), steps.Find(1));
        Assert.Equal((-2, 1.5f, -2.5f, 1000),
            (upgrade.Sequence, upgrade.Value1, upgrade.Value2, (int)upgrade.FacilityUpgradePrice));
        Assert.Equal((E_NPC.Car, new Color(1, 0.5f, 0, 0.25f), 100), (npc.Type, npc.CarBodyColor, npc.SpawnProb));
        Assert.Equal((E_TutorialType.Guide_UpgradePlayer, new Vector3(1, 2, 3), -1),
            (step.Type, step.ArrowVector, (int)step.Level));
    }

    /// <summary>
    /// 1024 entries is the longest list accepted; the test of malformed rows shows 1025 being
    /// refused. A flag byte of 02 is read as false, not as an error.
    /// </summary>
    [Theory]
    [InlineData(1024, "01", true)]
    [InlineData(1, "02", false)]
    public void Only_a_byte_of_one_is_true_and_a_list_may_fill_the_buffer(int groups, string flag, bool isEnabled)
    {
        var shop = new Table_Shop();
        shop.LoadHex(Offer(groups, flag));

        Assert.Equal(Enumerable.Repeat(3, groups), shop.Find(1).TierGroup);
        Assert.Equal(isEnabled, shop.Find(1).IsEnabled);
    }

    [Fact]
    public void An_asset_cut_short_anywhere_is_an_error_that_names_the_table()
    {
        byte[] asset = Convert.FromHexString(StageBase.Replace(" ", ""));
        // Tries each shorter length from 0 up, so the cut falls in the header, between columns and
        // inside numbers and texts.
        for (int length = 0; length < asset.Length; length++)
        {
            var error = Assert.Throws<InvalidDataException>(() => new Table_Stage_Base().LoadBytes(asset[..length]));
            Assert.Contains("Stage_Base", error.Message);
        }
    }

    [Fact]
    public void The_tuning_row_is_read_once_whatever_the_row_count_says()
    {
        // Each field holds its own place in the row, so that a field read from the wrong place shows.
        var settings = new Table_Config_Setting();
        // The header announces three rows but the bytes hold one, so a loader that trusted the
        // count would run out of data. Places 17, 23 and 40 are a missing text and two lists,
        // which is why their counts stand between the numbers.
        settings.LoadHex("01000000 03000000 00000000" + Ints(1, 2) + Floats(3, 4, 5, 6, 7) + Ints(8) + Floats(9, 10) + Ints(11)
            + Floats(12, 13, 14) + Ints(15, 16) + "0000" + Ints(18, 19, 20) + Floats(21, 22) + "0200" + Ints(60, 120)
            + Floats(24, 25, 26, 27, 28) + Ints(29, 30) + Floats(31, 32, 33) + Ints(34, 35, 36, 37, 38, 39) + "0100" + Ints(12)
            + Ints(41) + Floats(42, 43, 44) + Ints(45, 46) + "FFFF");

        Assert.Equal((1, 7f, 14f, 16, null, 20, 22f, 27f, 30, 39, 41, 44f, 46),
            (settings.PlayerStack, settings.StackParabola, settings.StaffSpawnDelayTime, settings.OfflineRewardMaxTime,
                settings.RemoveAdPurchaseKey, settings.AdLanguageGroup3Time, settings.BubbleDelayTime,
                settings.FacilityCameraZoomIn, settings.MoneyMaxStack, settings.StageAchievePoint,
                (int)settings.WorldMapIconUnlock, settings.ExitUISpeed, settings.MoneyMaxLimit));
        Assert.Equal(new[] { 60, 120 }, settings.PlayerMoney);
        Assert.Equal(new[] { 12 }, settings.StartMoneyStackRate);
    }

    /// <summary>
    /// The cases are, in order: a repeated key, a huge row count with data for one row, a price
    /// that is no number, a list one entry too long, a text of 2049 characters, and a tuning row
    /// that stops early. The overlong list and text are complete in the bytes, so it is their
    /// length that is refused and not a cut asset.
    /// </summary>
    [Fact]
    public void Malformed_rows_are_errors_that_say_where()
    {
        (DesignTable Table, string Hex, string Where)[] cases =
        [
            (new Table_LangControl(), TwoRows + Ints(4, 0, 0, 4, 1, 1), "row 2, Index 4"),
            (new Table_LangControl(), "01000000 FFFFFF7F 00000000" + Ints(4, 0, 0), "row 2, column Index"),
            (new Table_ProductPrice(), OneRow + Ints(1, 0) + "01007800 0000", "row 1, column Profit"),
            (new Table_Shop(), Offer(1025, "01"), "column TierGroup"),
            (new Table_Gacha(), OneRow + Ints(1, 0, 0, 0, 0, 0) + "0108" + new string('4', 2049 * 4), "column PakcSprite"),
            (new Table_Config_Setting(), Ints(1, 0, 0), "column PlayerStack"),
        ];

        Assert.All(cases, bad =>
            Assert.Contains(bad.Where, Assert.Throws<InvalidDataException>(() => bad.Table.LoadHex(bad.Hex)).Message));
    }

    [Fact]
    public void Garbage_either_loads_or_is_reported_as_bad_data()
    {
        // The fixed seed makes a failing round fail again on the next run.
        var random = new Random(5);
        for (int round = 0; round < 50; round++)
        {
            // Mostly zeros, so that counts are often small enough for the reading to go on.
            byte[] asset = [1, 0, 0, 0, 3, 0, 0, 0, .. random.GetItems<byte>([0, 0, 0, 0, 1, 2, 49, 255], 400)];
            // Each round gives the same bytes to a fresh set of tables, so nothing is left over
            // from the round before. Another exception, such as an index out of range, fails the
            // test under the table's name.
            foreach (var table in new TableManager().All)
                Assert.True(Record.Exception(() => table.LoadBytes(asset)) is null or InvalidDataException, table.Name);
        }
    }

    [Fact]
    public void A_repeated_pair_of_keys_stops_a_two_level_table_and_keeps_what_was_read()
    {
        var prices = new Table_ProductPrice();
        // Writes the profit as a text of one digit: 3 followed by the digit is its character code,
        // so 5 becomes 3500.
        string Row(int level, int profit) => Ints(9, level) + $"0100 3{profit}00 0000";

        // The third row repeats the pair 9 and 1. Loading stops there and returns false, so level
        // 1 keeps its first profit of 6 and level 2 is never read and gives 0. GetMaxLevel answers
        // 2 for the two levels kept, and -1 for a product it does not know.
        Assert.False(prices.LoadHex(Ints(1, 4, 0) + Row(0, 5) + Row(1, 6) + Row(1, 7) + Row(2, 8)));

        Assert.Equal((2, -1), (prices.GetMaxLevel(9), prices.GetMaxLevel(8)));
        Assert.Equal([5, 6, 0], Enumerable.Range(0, 3).Select(level => (int)prices.GetProductProfit(9, level)));
    }

    /// <summary>
    /// One shop row with the given number of groups, each of them 3. The first four hex digits of
    /// an integer are its low 16 bits, which is the width of a list's count: 1024 gives 0004. The
    /// flag comes last, as IsEnabled is the final column.
    /// </summary>
    static string Offer(int groups, string flag) =>
        OneRow + Ints(1, 0, 0, 0, 0, 0, 0) + "0000 0000 0000 0000" + Ints(1, 0) + "0000"
        + Ints(groups)[..4] + Ints([.. Enumerable.Repeat(3, groups)])
        + Ints(99, 0) + "0000" + Ints(0) + "0000" + Ints(0, 0, 0) + flag;

    /// <summary>
    /// GetBytes uses the machine's own byte order, which matches the format on little-endian
    /// hardware: 1 becomes 01000000.
    /// </summary>
    static string Ints(params int[] values) => Convert.ToHexString([.. values.SelectMany(BitConverter.GetBytes)]);

    static string Floats(params float[] values) => Convert.ToHexString([.. values.SelectMany(BitConverter.GetBytes)]);
}
