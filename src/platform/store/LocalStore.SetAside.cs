namespace Tumbelin.Platform;

// A damaged purchases.json that was set aside may hold a paid purchase, so the player is told where it went. Until the
// notice has shown, nothing but the set-aside file itself records it, and a stop before then tells of it at the next start.
sealed partial class LocalStore
{
    /// <summary>Written beside a set-aside file once the player has been told of it.</summary>
    public const string ToldMark = ".told";

    /// <summary>The set-aside files that the player has not been told of, oldest first.</summary>
    List<string> untoldSetAside = [];

    /// <summary>The next set-aside file to tell the player of, or null.</summary>
    public string? SetAsidePath => untoldSetAside.FirstOrDefault();

    /// <summary>The notice of <see cref="SetAsidePath"/> has shown; a mark that cannot be written tells it again later.</summary>
    public void ToldOfSetAside()
    {
        if (SetAsidePath is not { } told)
            return;

        untoldSetAside.RemoveAt(0);
        try
        {
            File.WriteAllBytes(told + ToldMark, []);
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            report($"{Path.GetFileName(told)} could not be marked as told of ({error.Message}).");
        }
    }

    static string SetAsidePattern =>
        $"{Path.GetFileNameWithoutExtension(FileName)}.damaged-*{Path.GetExtension(FileName)}";

    /// <summary>
    /// A mark whose file the player has removed goes before anything is set aside, or the next file set aside under
    /// that name would pass for told of.
    /// </summary>
    void ForgetStaleMarks() => LookFor(SetAsidePattern + ToldMark, marks =>
    {
        foreach (string mark in marks.Where(mark => !File.Exists(mark[..^ToldMark.Length])))
            File.Delete(mark);
    });

    void FindUntoldSetAside() => LookFor(SetAsidePattern, files => untoldSetAside =
    [
        .. files.Where(file => file.EndsWith(Path.GetExtension(FileName), StringComparison.Ordinal) && !File.Exists(file + ToldMark))
            .OrderBy(file => file.Length).ThenBy(file => file, StringComparer.Ordinal),
    ]);

    void LookFor(string pattern, Action<IEnumerable<string>> use)
    {
        try
        {
            use(Directory.EnumerateFiles(dataDir, pattern));
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            report($"The set-aside copies of {FileName} could not be looked through ({error.Message}).");
        }
    }
}
