/*
 * Has reads, renames and writes refused at chosen moments and checks what becomes of the save, its
 * backup and its log. Two tests hook SaveDatabase.Refusal with a function from source and mode to
 * an SQLite result code, where 0 lets the call through. The other two use real obstacles: a folder
 * in the way of a rename, and a trigger that fails inserts. Where the save holds "2" and the
 * backup "1", the value read tells which file was played.
 */
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tumbelin.Tests;

public sealed class RefusedDiskTests : SaveTest
{
    string SetAside => Path.Combine(Folder, "save.damaged-1.db");

    [Theory]
    [InlineData(raw.SQLITE_IOERR, false)]
    [InlineData(raw.SQLITE_IOERR_SHMSIZE, false)]
    [InlineData(raw.SQLITE_FULL, false)]
    [InlineData(raw.SQLITE_BUSY, false)]
    [InlineData(raw.SQLITE_CANTOPEN, false)]
    [InlineData(raw.SQLITE_READONLY, false)]
    [InlineData(raw.SQLITE_NOTADB, true)]
    [InlineData(raw.SQLITE_CORRUPT, true)]
    [InlineData(raw.SQLITE_IOERR, true, true)]
    [InlineData(raw.SQLITE_FULL, true, true)]
    public void Only_a_save_that_SQLite_found_damaged_is_set_aside(int code, bool isDamage, bool isFileDamaged = false)
    {
        SaveNewerThanBackup();

        // A damaged file is damaged however the first try to read it was refused.
        if (isFileDamaged)
            File.WriteAllText(Database, "not a database at all");
        // Only the read-only way to the save is refused. The last two cases thus carry a code that
        // is no sign of damage, while the file itself is garbage and must still be found damaged.
        Refuse((source, mode) => source == Database && mode == SqliteOpenMode.ReadOnly ? code : 0);

        var start = Start();

        Assert.Equal(isDamage ? ("1", SaveNotice.RestoredFromBackup) : ("2", null), start);
        Assert.Equal(isDamage, File.Exists(SetAside));
    }

    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "")]
    public void A_save_that_cannot_be_read_at_all_is_never_written_over(bool hasBackup, string played)
    {
        SaveNewerThanBackup();
        if (!hasBackup)
            File.Delete(Backup);
        byte[] save = File.ReadAllBytes(Database);
        bool isRefusing = true;
        // The lambda captures isRefusing, so clearing it later heals the disk for a store that is
        // already open. The backup stays readable, since "save.backup.db" does not contain
        // "save.db".
        Refuse((source, _) => isRefusing && source.Contains(Database) ? raw.SQLITE_IOERR : 0);

        using (var store = Open())
        {
            Assert.Equal(played, store.Get(Key));
            store.Set(Key, "3");
            Assert.False(store.Flush());
            isRefusing = false;
            // The disk works again, but this store never saw the "2" in the save. Writing its "3"
            // now would destroy progress that the next start can still read.
            Assert.False(store.Flush());
            Assert.Equal([SaveNotice.Unreadable], Notices(store));
        }

        Assert.Equal(save, File.ReadAllBytes(Database));
        Assert.False(File.Exists(SetAside));
        Assert.Equal(("2", null), Start());
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_whole_keeps_its_log()
    {
        Save((Key, "1"));
        LeaveInLog("2", withIndex: true);
        // The log is copied while it still belongs to a sound save. It holds the change to "2", so
        // it has to follow the damaged file under the matching new name.
        byte[] log = File.ReadAllBytes(Database + "-wal");
        File.WriteAllText(Database, "not a database at all");

        // Something in the way of the log's new name stops the setting aside halfway, as a stop between two renames would.
        var blocker = Directory.CreateDirectory(SetAside + "-wal");
        using (var store = Open())
        {
            store.Set(Key, "3");
            Assert.False(store.Flush());
            blocker.Delete();
            Assert.True(store.Flush());
        }

        Assert.Equal("not a database at all", File.ReadAllText(SetAside));
        Assert.Equal(log, File.ReadAllBytes(SetAside + "-wal"));
    }

    [Fact]
    public void A_disk_that_takes_a_write_now_and_then_is_reported_once_until_it_has_held_for_a_while()
    {
        Save((Key, "0"));
        var clock = new StoppedClock();
        using var store = Open(clock);

        List<List<SaveNotice>> heard = [];
        // The clock moves only at the start of a round: the first failure is reported, one after
        // 10 seconds of good writes is not, and one after 2 minutes is news again.
        foreach (var held in (TimeSpan[])[TimeSpan.Zero, TimeSpan.FromSeconds(10), TimeSpan.FromMinutes(2)])
            heard.Add(Flicker(held));

        Assert.Equal([[SaveNotice.CannotWrite], [], [SaveNotice.CannotWrite]], heard);

        // One failed write and one that goes through, after the given time of writes going through.
        List<SaveNotice> Flicker(TimeSpan held)
        {
            clock.Now += held;
            Sql("CREATE TRIGGER refuse BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'disk full'); END");
            // The value differs each round (1, 2, 3), so each flush has a change to write.
            store.Set(Key, $"{heard.Count + 1}");
            Assert.False(store.Flush());
            Sql("DROP TRIGGER refuse");
            Assert.True(store.Flush());
            return Notices(store);
        }
    }

    static void Refuse(Func<string, SqliteOpenMode, int> refusal) => SaveDatabase.Refusal.Value = refusal;

    sealed class StoppedClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
