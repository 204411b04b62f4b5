namespace Tumbelin.Platform;

/// <summary>Tells a disk's refusal, which the game outlives, from a fault in the program.</summary>
public static class DiskError
{
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
