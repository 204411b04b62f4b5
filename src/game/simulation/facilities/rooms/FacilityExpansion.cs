namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>A slot whose purchase widens the shop.</summary>
public sealed class FacilityExpansion : FacilityBase
{
    protected override void PurchasedCB(bool isLoad) => Stage.ExpansionStage(StageData.ValueId1, isLoad);
}
