namespace Tumbelin.Tests;

/// <summary>Starts no program, and keeps the command lines that it was asked for.</summary>
sealed class RecordingLauncher : IProgramLauncher
{
    public List<string[]> Launched { get; } = [];

    public bool TryStart(string program, params string[] arguments)
    {
        Launched.Add([program, .. arguments]);
        return true;
    }
}
