using System.ComponentModel;
using System.Diagnostics;

namespace Tumbelin.Platform;

/// <summary>Starts programs directly. No shell is involved, so an argument is never read as a command.</summary>
sealed class ProgramLauncher : IProgramLauncher
{
    public bool TryStart(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
