using System.Runtime.InteropServices;

namespace Tumbelin.Platform;

/// <summary>
/// Renames that survive a power cut. A rename lives in its folder's entry, which the disk keeps only once the folder itself
/// is synced; until then a crash may bring back the old file, or none.
/// </summary>
static partial class DurableFolder
{
    const int ReadOnly = 0;

    /// <summary>Moves a file over another, and waits until the folder holds the new name.</summary>
    public static void Move(string source, string target, bool overwrite = false)
    {
        File.Move(source, target, overwrite);
        Sync(Path.GetDirectoryName(Path.GetFullPath(target))!);
    }

    /// <summary>
    /// Moves a file that could not be read to a free name beside it (<c>name.damaged-1.ext</c>), where it can still be rescued
    /// by hand and where nothing writes over it. Returns the new path, or null when there was no such file.
    /// </summary>
    public static string? SetAside(string path)
    {
        if (!File.Exists(path))
            return null;

        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string name = Path.GetFileNameWithoutExtension(path), extension = Path.GetExtension(path);
        string target = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"{name}.damaged-{number}{extension}"))
            .First(candidate => !Path.Exists(candidate));
        Move(path, target);
        return target;
    }

    /// <summary>
    /// Flushes a folder's entries to the disk. Windows commits a rename with its file and offers no handle to a folder, so there
    /// it does nothing; elsewhere a file system that cannot sync a folder is no reason to fail the write that came before.
    /// </summary>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = open(folder, ReadOnly);
        if (handle < 0)
            return;
        _ = fsync(handle);
        _ = close(handle);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
