/*
 * Compiles small CSV tables and checks the resulting bytes, the values the game loads from them,
 * and the errors for bad rows. The constructor gives each table of the game a CSV with no data
 * yet, because TableCompiler is pointed at the whole folder. Compile then appends rows to one
 * table, builds, and returns that table's asset. Rows therefore pile up when a test compiles the
 * same table twice.
 */
namespace Tumbelin.Tests;

public sealed class TableCompilerTests : TempFolder
{
    public TableCompilerTests()
    {
        foreach (var table in new TableManager().All)
        {
            var names = table.Layout.Columns.Select(column => column.Name);
            File.WriteAllLines(Csv(table.Name),
                table.KeyColumns == 0 ? ["Setting,Value", .. names.Select(name => name + ",")] : [string.Join(',', names)]);
        }
    }

    [Fact]
    public void An_asset_is_exactly_its_header_and_its_cells()
    {
        // The remark with its unpaired quote and the empty line must leave no trace in the asset.
        // The quoted cell keeps its comma, and its backslash and n become a single line feed.
        byte[] asset = Compile("Stage_Base", "# A \"comment\n\n2,CHICKEN,\"a,\\n\",x|,,,,,9");

        Assert.Equal(
            "01000000 01000000 00000000 02000000 02000000 0300 61002C000A00 0200 01007800 0000 0000 0000 0000 0000 09000000 0000"
                .Replace(" ", ""),
            Convert.ToHexString(asset));
    }

    [Fact]
    public void The_game_reads_back_what_the_designer_wrote()
    {
        var tables = new TableManager();
        tables.o_NPC.LoadBytes(Compile("NPC", "5,Car,1,4,3,Bus,#FF000080,0,0"));
        tables.o_Tutorial.LoadBytes(Compile("Tutorial", "1,Control,1,0,9.5,0,1|-2.5|0,-3,1"));
        // Doubled quotes inside a quoted cell stand for one quote each, blanks around the bar in
        // "1 | 3" are dropped, and an empty cell is read back as null.
        tables.o_Shop.LoadBytes(Compile("Shop", "1,VIP,,,,,,,,,\"\"\"Hi\"\"\",IAP,199,vip,1 | 3,ALL,,,,,,,,true"));
        // The profit is 10 to the power 30, far beyond a 64-bit integer, and is looked up by both
        // key columns.
        tables.o_ProductPrice.LoadBytes(Compile("ProductPrice", "1,0,,\n1,1,1000000000000000000000000000000,"));

        var offer = tables.o_Shop.Find(1);
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), tables.o_NPC.Find(5).CarBodyColor);
        Assert.Equal((new Vector3(1, -2.5f, 0), -3),
            (tables.o_Tutorial.Find(1).ArrowVector, (int)tables.o_Tutorial.Find(1).Level));
        Assert.True(offer is { TagString: "\"Hi\"", TierGroup: [1, 3], DisplayValue: null, IsEnabled: true });
        Assert.Equal(BigInteger.Pow(10, 30), tables.o_ProductPrice.GetProductProfit(1, 1));
    }

    [Theory]
    [InlineData("LangControl", "# Note\n1,ten,1", 3, "column Language: 'ten'")]
    [InlineData("LangControl", "1,1,1\n\n01,2,2", 4, "column Index: the key 1 is already taken by line 2")]
    [InlineData("LangControl", "1,1", 2, "2 cells for 3 columns")]
    [InlineData("ProductPrice", "1,0,5,5\n1,0,6,6", 3, "column Level")]
    [InlineData("Facility", "1,Table,0,0,0,128", 2, "column CustomerCapacity")]
    [InlineData("Facility", "1,6,0,0,0,1", 2, "column FacilityType: '6' is not one of None, Product")]
    [InlineData("Facility", "1,Table,0,NaN,0,1", 2, "column ProductTimeDefault")]
    [InlineData("NPC", "1,Car,0,0,0,,red,0,0", 2, "column CarBodyColor")]
    [InlineData("LocalNotification", "1,0,77", 2, "column Content: there is no text 77")]
    [InlineData("String", "1,{1},{0} cats", 2, "column String_Ko")]
    [InlineData("String", "1,a,b,c, ,e,f,g,h,i,j,k,l,m", 2, "column String_DE: it is blank")]
    [InlineData("String", "1,a,b,c,d,e,f,g,h,i,j,k,l", 2, "column String_zh_TW: it is blank")]
    [InlineData("String", "1,,\"Open\n2,,Shut", 2, "quote")]
    [InlineData("String", "1,a,b,c,d,e,f,g,h,i,เปิดร้านโดนัท,k,l,m", 2, "column String_th: 'เปิดร้านโดนัท' runs 13")]
    [InlineData("String", "1,a,b,c,d,e,f,g,h,i,ยืน\u200Bบน แม่กุญแจเพื่อเปิดร้าน,k,l,m", 2, "'แม่กุญแจเพื่อเปิดร้าน' runs 21")]
    [InlineData("Config_Setting", "TipRate,5", 48, "TipRate is already set")]
    [InlineData("Config_Setting", "TopRate,5", 48, "the name of a setting")]
    public void A_mistake_is_reported_with_its_file_line_and_column(string table, string rows, int line, string problem)
    {
        // Assert.Throws accepts only the exact type, so the compiler has to throw the ContentError
        // itself and not wrapped in another exception.
        var error = Assert.Throws<ContentError>(() => Compile(table, rows));

        Assert.Equal((Csv(table), line), (error.File, error.Row));
        Assert.Contains(problem, error.Problem);
    }

    [Fact]
    public void A_text_may_be_as_long_as_the_game_can_read_and_no_longer()
    {
        var (texts, longest) = (new Table_String(), new string('x', 2048));
        texts.LoadBytes(Compile("String", $"1,a,{longest},c,d,e,f,g,h,i,j,k,l,m"));

        Assert.Equal(longest, texts.Find(1).String_En);
        // The valid row 1 is still in the file, so the error comes from row 2, whose text is 2049
        // characters long, one over the limit.
        Assert.Contains("column String_En", Assert.Throws<ContentError>(() => Compile("String", "2,,x" + longest)).Problem);
    }

    [Fact]
    public void Columns_out_of_order_are_refused()
    {
        // This overwrites the header from the constructor. The message must give the columns in
        // the order the game expects.
        File.WriteAllText(Csv("LangControl"), "Index,Group,Language\n");

        Assert.Contains("Index,Language,Group", Assert.Throws<ContentError>(() => Compile("LangControl", "1,1,1")).Problem);
    }

    string Csv(string table) => Path.Combine(Folder, table + ".csv");

    byte[] Compile(string table, string rows)
    {
        File.AppendAllText(Csv(table), rows + "\n");
        TableCompiler.Compile(Folder, Folder);
        return File.ReadAllBytes(Path.Combine(Folder, "Table", table + ".bytes"));
    }
}
