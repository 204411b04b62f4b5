namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>The flags, triggers and states by which furniture and doors are told what to show.</summary>
public static class FacilityCues
{
    public const string Idle = "Idle";
    public const string Open = "Open";

    /// <summary>A trash can is swallowing something.</summary>
    public const string Process = "Process";

    /// <summary>Up while somebody works at a counter or a box maker.</summary>
    public const string Fill = "Fill";

    /// <summary>Up while somebody stands in a doorway.</summary>
    public const string Door = "Door";
}
