namespace Tumbelin.Engine.Routines;

/// <summary>Something under way that a routine can wait for.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
