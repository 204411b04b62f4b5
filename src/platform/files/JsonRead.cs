namespace Tumbelin.Platform;

/// <summary>How a read went: whether the file can be trusted, is damaged, or could not be reached at all.</summary>
enum JsonRead
{
    /// <summary>Read whole, or absent.</summary>
    Read,

    /// <summary>There, but not what it should hold: cut off, not JSON, or of other types.</summary>
    Damaged,

    /// <summary>The disk refused it; it may read well later.</summary>
    Unreachable,
}
