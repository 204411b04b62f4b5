using System.Diagnostics;

namespace Tumbelin.Tests;

/// <summary>
/// A file system of its own, small enough to fill, mounted over a folder. Mounting needs the rights to, so a test on one
/// skips itself where it has none.
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly string folder;

    SmallDisk(string folder) => this.folder = folder;

    string Filler => Path.Combine(folder, "filler");

    public static SmallDisk? TryMount(string folder, int kilobytes)
    {
        bool isMounted = OperatingSystem.IsLinux() && Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        return isMounted ? new(folder) : null;
    }

    /// <summary>Fills the disk until it has no more than the given room.</summary>
    public void LeaveRoom(int bytes)
    {
        File.Delete(Filler);
        long free = new DriveInfo(folder).AvailableFreeSpace;
        byte[] block = new byte[4096];
        try
        {
            using var filler = File.Create(Filler);
            for (long left = free - bytes; left > 0; left -= block.Length)
                filler.Write(block, 0, (int)Math.Min(left, block.Length));
        }
        catch (IOException)
        {
            // Full already.
        }
    }

    public void Fill() => LeaveRoom(0);

    public void Empty() => File.Delete(Filler);

    public void MakeReadOnly() => Assert.True(Run("mount", "-o", "remount,ro", folder));

    public void Dispose() => Run("umount", folder);

    static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
