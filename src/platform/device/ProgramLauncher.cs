using System.ComponentModel;
using System.Diagnostics;

namespace Tumbelin.Platform;

/// <summary>Starts programs directly. No shell is involved, so an argument is never read as a command.</summary>
sealed class ProgramLauncher : IProgramLauncher
{
    /// <summary>
    /// Looks on the search path alone. Left to itself, the runtime would first try the working folder, where anything may lie.
    /// </summary>
    static string? Locate(string program, string? searchPath) => searchPath?
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? program + ".exe" : program))
        .FirstOrDefault(File.Exists);

    public bool TryStart(string program, params string[] arguments)
    {
        if (Locate(program, Environment.GetEnvironmentVariable("PATH")) is not { } file)
            return false;

        try
        {
            using var process = Process.Start(new ProcessStartInfo(file, arguments) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
