namespace Tumbelin.Platform;

/// <summary>Starts the desktop's own programs, for links and notifications.</summary>
public interface IProgramLauncher
{
    /// <summary>Does not wait for the program. False when there is no such program.</summary>
    bool TryStart(string program, params string[] arguments);
}
