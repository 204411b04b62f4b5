using System.Diagnostics;

namespace Tumbelin.Playtest;

/// <summary>A program that we started, with the lines that it has printed. Disposing of it ends it.</summary>
sealed class ChildProcess : IDisposable
{
    // Only there to end a run that would otherwise hang.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    readonly Process process;
    readonly List<string> output = [];
    readonly List<string> errors = [];

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;
    public string[] Output => Copy(output);
    public string[] Errors => Copy(errors);

    /// <summary>The most resident memory that it has held, in bytes.</summary>
    public long PeakMemory => Refreshed().PeakWorkingSet64;

    public TimeSpan ProcessorTime => Refreshed().TotalProcessorTime;

    /// <summary>The command that starts one of the programs built beside this one.</summary>
    public static string[] Built(string program, params string[] arguments) =>
        ["dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments];

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            // The last lines of a program that has ended may still be on their way.
            bool hasEnded = process.HasExited;
            if (hasEnded)
                WaitForExit();

            if (condition())
                return;

            if (hasEnded || waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain. The program printed:\n{string.Join('\n', [.. Output, .. Errors])}");

            Thread.Sleep(PollInterval);
        }
    }

    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new TimeoutException("The program did not end.");

        process.WaitForExit();
        return process.ExitCode;
    }

    public void Signal(string name)
    {
        using var kill = new ChildProcess(["sh", "-c", $"kill -{name} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit(Patience);
        process.Dispose();
    }

    Process Refreshed()
    {
        process.Refresh();
        return process;
    }

    static void Keep(List<string> lines, string? line)
    {
        if (line is null)
            return;

        lock (lines)
            lines.Add(line);
    }

    static string[] Copy(List<string> lines)
    {
        lock (lines)
            return [.. lines];
    }
}
