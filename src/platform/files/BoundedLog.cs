namespace Tumbelin.Platform;

/// <summary>A file of lines that drops its older half whenever it outgrows its limit.</summary>
sealed class BoundedLog(string path, int maxBytes = 512 * 1024)
{
    /// <summary>The stand-ins' own threads write here too, and two appends must not meet halfway through a trim.</summary>
    readonly Lock gate = new();

    public void Append(string line)
    {
        using var _ = gate.EnterScope();
        try
        {
            new FileInfo(path).Directory?.Create();
            File.AppendAllText(path, line + "\n");
            if (new FileInfo(path).Length > maxBytes)
                DropOlderHalf();
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // A log is never worth stopping the game for.
        }
    }

    void DropOlderHalf()
    {
        var newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
