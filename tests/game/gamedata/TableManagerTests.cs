/*
 * Checks how TableManager fills its tables from binary assets. A test writes small tables into a
 * temporary folder with Write, calls a load method and looks at the static tables that it
 * publishes. The constructor points the host's content at that folder before it creates the world,
 * as the manager reads its assets through that world.
 */
namespace Tumbelin.Tests;

public sealed class TableManagerTests : TempFolder
{
    readonly World world;
    readonly TableManager tables;

    public TableManagerTests()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "Table"));
        var host = new HeadlessHost();
        host.Services = host.Services with { Content = new BuiltContent(Folder) };
        world = host.CreateWorld();
        tables = world.Root.AddChild("Tables").Add<TableManager>();
    }

    [Fact]
    public void Each_list_publishes_its_own_tables_and_one_in_both_holds_its_rows_once()
    {
        Write("DeviceLanguage.bytes", version: 1, 30, 10, 20);
        Write("LangControl.bytes", version: 1, 5);

        tables.LoadAll(true);
        Assert.Empty(TableManager.LangControl.Rows);
        tables.LoadAll_Prev(true);

        // The second load must not append the three rows again, and they keep the order of the
        // asset, not that of their indexes.
        Assert.Equal([30, 10, 20], TableManager.DeviceLanguage.Rows.Select(row => row.Index));
        Assert.Equal(5, TableManager.LangControl.Find(5).Index);
        // No asset was written for NPC, yet its table is published, without rows.
        Assert.Same(tables.o_NPC, TableManager.NPC);
        Assert.Empty(TableManager.NPC.Rows);
    }

    [Theory]
    [InlineData(4, false, 222)]
    [InlineData(3, false, 111)]
    [InlineData(4, true, 111)]
    public void A_cached_copy_is_used_only_when_it_is_newer_and_allowed(int cachedVersion, bool force, int loaded)
    {
        GameServices.Current = NoServices.Empty with { Device = new DeviceWithCache(Folder) };
        Write("DeviceLanguage.bytes", version: 3, 111);
        Write("DeviceLanguage.txt", cachedVersion, 222);

        tables.LoadAll(force);

        Assert.Equal(loaded, Assert.Single(TableManager.DeviceLanguage.Rows).Index);
        // The cached copy's version is reported even when its rows are passed over: with version 4
        // and force, row 111 is loaded.
        Assert.Equal(cachedVersion, tables.GetLastVersion("DeviceLanguage"));
    }

    public override void Dispose()
    {
        world.Dispose();
        base.Dispose();
    }

    void Write(string file, int version, params int[] indexes)
    {
        // The header is version, row count and a zero; a row is its index and two zeros. Version 1
        // with index 5 gives 1, 1, 0, 5, 0, 0.
        int[] words = [version, indexes.Length, 0, .. indexes.SelectMany(index => new[] { index, 0, 0 })];
        File.WriteAllBytes(Path.Combine(Folder, "Table", file), [.. words.SelectMany(BitConverter.GetBytes)]);
    }

    sealed record DeviceWithCache(string CacheFolder) : IDevice
    {
        public bool IsNetworkReachable => true;
        public string Model => "";
        public string OperatingSystem => "";
        public string AppVersion => "";
        public bool CanRestorePurchases => false;

        public bool OpenUrl(string url) => false;
    }
}
