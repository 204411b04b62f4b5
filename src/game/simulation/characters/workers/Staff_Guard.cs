namespace Tumbelin.Game.Simulation.Characters;

/// <summary>A guard, who does no more than walk.</summary>
public sealed class Staff_Guard : Chaser;
