namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>What a guest leaves on the table.</summary>
public sealed class Trash : Product;
