/*
 * Reads four design tables when it is created and answers by searching their rows. Rows are linked
 * by number: a slot's FacilityIndex leads to a facility's Index and, together with StageIndex, to
 * the IndexGroup of its upgrades.
 */
using Tumbelin.Game.GameData;

namespace Tumbelin.Content;

/// <summary>The tables that say what a stage sells, as written, so that a complaint can point at its line.</summary>
sealed class StageTables(string folder)
{
    public List<SheetRow> Slots { get; } = Read(folder, new Table_Stage());
    public List<SheetRow> Facilities { get; } = Read(folder, new Table_Facility());
    public List<SheetRow> Upgrades { get; } = Read(folder, new Table_FacilityUpgrade());
    public List<SheetRow> Characters { get; } = Read(folder, new Table_NPC());

    public List<SheetRow> SlotsOf(int stage) => Slots.FindAll(slot => slot["StageIndex"] == stage);

    /// <summary>
    /// The stage must match too, so shops that share a facility index keep separate upgrades. An
    /// empty list means that the slot has none.
    /// </summary>
    public List<SheetRow> UpgradesOf(SheetRow slot) =>
        Upgrades.FindAll(step => step["StageIndex"] == slot["StageIndex"] && step["IndexGroup"] == slot["FacilityIndex"]);

    /// <summary>
    /// Throws at the slot's own cell, so callers need a slot whose facility exists; StageTableRules
    /// tests that first.
    /// </summary>
    public SheetRow FacilityOf(SheetRow slot) => Facilities.Find(facility => facility["Index"] == slot["FacilityIndex"])
        ?? throw slot.Cell("FacilityIndex").Error("there is no such facility");

    public E_Facility TypeOf(SheetRow slot) => FacilityOf(slot).Choice<E_Facility>("FacilityType");

    static List<SheetRow> Read(string folder, DesignTable table) =>
        Sheet.Read(Path.Combine(folder, $"{table.Name}.csv"), table).ConvertAll(cells => new SheetRow(cells));
}
