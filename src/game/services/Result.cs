namespace Tumbelin.Game.Services;

/// <summary>The outcome of a purchase or a cloud request.</summary>
public enum Result
{
    Failed = 0,
    Success = 1,
}
