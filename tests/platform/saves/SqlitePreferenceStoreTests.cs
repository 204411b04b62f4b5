/*
 * Takes SqlitePreferenceStore through flushes, damage, obstacles, a rival and a wipe on a real
 * folder. Save opens and closes a store, which leaves both a save and a backup behind. The tests
 * then spoil files or put something in the way behind the store's back, and judge it by its
 * values, its notices and the files. A folder admits one open store at a time, so a store must be
 * disposed before Start opens the next.
 */
using Microsoft.Data.Sqlite;

namespace Tumbelin.Tests;

public sealed class SqlitePreferenceStoreTests : SaveTest
{
    [Fact]
    public void The_table_holds_exactly_what_was_flushed()
    {
        Save(("PlayerUID", "0012345"), ("UserStage_1", "{}"));
        using var store = Open();

        store.SetLater(Key, () => "2");
        store.Remove("UserStage_1");

        Assert.True(store.Flush());
        object? rows = Sql("SELECT group_concat(key || '=' || value ORDER BY key) FROM prefs");
        // SQLite compares text by bytes, so the capital P of PlayerUID sorts before the small c of
        // currentconcept. The row set with SetLater must hold the function's result.
        Assert.Equal("PlayerUID=0012345,currentconcept=2", rows);
        Assert.Empty(Notices(store));
    }

    /// <summary>
    /// The first three cases break the file itself. The SQL ones leave a valid database whose
    /// content is wrong: no rows, no table, a value that is not JSON, or NULL.
    /// </summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("garbled")]
    [InlineData("DELETE FROM prefs")]
    [InlineData("DROP TABLE prefs")]
    [InlineData("UPDATE prefs SET value = '{'")]
    [InlineData("UPDATE prefs SET value = NULL")]
    public void A_damaged_save_is_set_aside_and_the_backup_takes_over(string damage)
    {
        Save((Key, "2"));
        Damage(damage);
        byte[] damaged = File.ReadAllBytes(Database);

        Assert.Equal(("2", SaveNotice.RestoredFromBackup), Start());

        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Folder, "save.damaged-1.db")));
        // A second start without a notice shows that the restored save is in place and sound.
        Assert.Equal(("2", null), Start());
    }

    [Fact]
    public void Without_a_good_backup_the_readable_keys_are_kept_and_so_are_both_files()
    {
        Save((Key, "2"), ("UserGoods", "{}"));
        Sql("UPDATE prefs SET value = 'oops' WHERE key = 'UserGoods'");
        File.WriteAllText(Backup, "not a database");

        Assert.Equal(("2", SaveNotice.DamagedWithoutBackup), Start());

        Assert.Equal(2, Directory.GetFiles(Folder, "save.damaged-?.db").Length);
        Assert.Equal(("2", null), Start());
    }

    [Fact]
    public void A_failing_disk_is_reported_once_and_nothing_is_lost_when_it_recovers()
    {
        Save((Key, "0"));
        // The trigger lives in the save itself, so it fails the store's inserts until it is
        // dropped; 'disk full' is only its message.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        using var store = Open();

        store.Set(Key, "1");
        Assert.False(store.Flush());
        store.Set("PlayerUID", "abcdef0");
        Assert.False(store.Flush());
        Assert.Equal([SaveNotice.CannotWrite], Notices(store));

        Sql("DROP TRIGGER refuse");
        Assert.True(store.Flush());
        // Both values arrive with one flush, so a failed flush must keep its changes pending: "1"
        // dates from the first failure and "abcdef0" from the second.
        Assert.Equal("abcdef0,1", Sql("SELECT group_concat(value ORDER BY key) FROM prefs"));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("file/data")]
    public void A_file_in_the_data_folders_place_is_named_and_play_goes_on(string dataFolder)
    {
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        using var store = SqlitePreferenceStore.TryOpen(Path.Combine(Folder, dataFolder))!;

        store.Set(Key, "1");

        Assert.Equal((false, "1"), (store.Flush(), store.Get(Key)));
        Assert.Equal([SaveNotice.FolderIsFile], Notices(store));
    }

    [Fact]
    public void Another_program_holding_the_save_is_named_and_its_letting_go_lets_the_save_through()
    {
        Save((Key, "0"));
        using var store = Open();
        using var other = new SqliteConnection($"Data Source={Database};Pooling=False");
        other.Open();
        // BEGIN IMMEDIATE takes the write lock at once, without changing a row. Closing the
        // connection rolls back and frees it.
        using (var command = new SqliteCommand("BEGIN IMMEDIATE", other))
            command.ExecuteNonQuery();

        store.Set(Key, "1");
        Assert.False(store.Flush());
        Assert.Equal([SaveNotice.HeldElsewhere], Notices(store));

        other.Close();
        Assert.True(store.Flush());
        Assert.Equal("1", Sql($"SELECT value FROM prefs WHERE key = '{Key}'"));
    }

    [Fact]
    public void A_second_copy_of_the_game_is_kept_out()
    {
        using var first = Open();

        Assert.Null(SqlitePreferenceStore.TryOpen(Folder));
    }

    [Fact]
    public void A_wipe_takes_the_backup_too_and_the_quit_path_writes_nothing_back()
    {
        Save((Key, "2"));
        using (var store = Open())
        {
            store.Wipe();
            // These calls stand for a game that still saves while it quits. After a wipe they must
            // leave no file but the lock, and the next start must see a new game, not a lost one.
            store.Set("StackData", """{"2":[20002]}""");
            store.Flush();
        }

        Assert.Equal(["save.lock"], Directory.GetFiles(Folder).Select(Path.GetFileName));
        Assert.Equal(("", null), Start());
    }

    void Damage(string how)
    {
        byte[] bytes = File.ReadAllBytes(Database);
        int half = bytes.Length / 2;
        switch (how)
        {
            case "emptied": File.WriteAllBytes(Database, []); break;
            case "cut short": File.WriteAllBytes(Database, bytes[..half]); break;
            // Each bit of the second half is flipped (0x0F becomes 0xF0), so the length and the
            // file header stay as they were.
            case "garbled": File.WriteAllBytes(Database, [.. bytes[..half], .. bytes[half..].Select(b => (byte)~b)]); break;
            default: Sql(how); break;
        }
    }
}
