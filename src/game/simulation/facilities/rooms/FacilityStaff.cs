namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>A plain slot that only has to be bought.</summary>
public sealed class FacilityStaff : FacilityBase;
