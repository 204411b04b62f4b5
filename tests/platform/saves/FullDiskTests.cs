/*
 * Runs the save store on a small disk mounted over the save folder, to see what it does when the
 * disk is full or read-only. Tests fetch the disk through the Disk property, which skips them
 * where mounting is not allowed. They save a value, take the room away, and then check that the
 * newest value is still read and that a failed write is reported. A full disk must not be mistaken
 * for a damaged save.
 */
namespace Tumbelin.Tests;

public sealed class FullDiskTests : SaveTest
{
    const int DiskKilobytes = 1024;

    readonly SmallDisk? disk;

    /// <summary>
    /// Mounted before any test writes, so that the saves land on the small disk. Null if the mount
    /// fails.
    /// </summary>
    public FullDiskTests() => disk = SmallDisk.TryMount(Folder, DiskKilobytes);

    SmallDisk Disk
    {
        get
        {
            Assert.SkipWhen(disk is null, "Mounting a small disk takes rights that this user has not.");
            return disk;
        }
    }

    public override void Dispose()
    {
        // The disk goes before the base class cleans up, because it is mounted on that class's
        // folder.
        disk?.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_full_disk_plays_on_from_the_newest_save_and_writes_it_once_there_is_room()
    {
        var disk = Disk;
        SaveNewerThanBackup();
        disk.Fill();

        using (var store = Open())
        {
            Assert.Equal("2", store.Get(Key));
            store.Set(Key, "3");
            Assert.False(store.Flush());
            Assert.Equal([SaveNotice.CannotWrite], Notices(store));

            disk.Empty();
            // Nothing is set again: the store has to keep the refused "3" and write it on the next
            // flush.
            Assert.True(store.Flush());
        }

        Assert.Empty(Directory.GetFiles(Folder, "save.damaged-*"));
        Assert.Equal(("3", null), Start());
    }

    [Theory]
    [InlineData("full", "closed")]
    [InlineData("full", "killed")]
    [InlineData("full", "killed without the log's index")]
    [InlineData("read-only", "closed")]
    [InlineData("read-only", "killed")]
    public void A_disk_that_refuses_side_files_still_gives_the_newest_save(string disk, string lastRun)
    {
        var smallDisk = Disk;
        Save((Key, "1"));
        // A closed run leaves "2" in the database itself, while a killed one leaves it only in the
        // log, with or without the index. Reading it back must not depend on creating those side
        // files.
        if (lastRun == "closed")
            Sql($"UPDATE prefs SET value = '2' WHERE key = '{Key}'");
        else
            LeaveInLog("2", withIndex: lastRun == "killed");
        if (disk == "full")
            smallDisk.Fill();
        else
            smallDisk.MakeReadOnly();

        using var store = Open();

        Assert.Equal("2", store.Get(Key));
        store.Set(Key, "3");
        Assert.False(store.Flush());
        Assert.Equal([SaveNotice.CannotWrite], Notices(store));
        Assert.Empty(Directory.GetFiles(Folder, "save.damaged-*"));
    }

    [Fact]
    public void A_long_game_needs_little_room_beyond_its_save()
    {
        // Every write adds a page or more to a log that is never cut back, so these would need over a megabyte.
        const int Room = 256 * 1024, Writes = 300;
        var disk = Disk;
        Save((Key, "0"));
        disk.LeaveRoom(Room);

        using var store = Open();
        for (int write = 1; write <= Writes; write++)
        {
            store.Set(Key, $"{write}");
            // The text grows by ten characters a write, to 3,000. All 300 together come to 451,500
            // characters, more than the 262,144 bytes of room, so the space of earlier writes has
            // to be used again.
            store.Set("SimpleLog", new string('x', write * 10));
            Assert.True(store.Flush(), $"write {write}");
        }

        Assert.Empty(Notices(store));
    }
}
