/*
 * Goes through each stage's slots with their upgrades, then the walkers, and gathers all broken
 * rules in one list, which StageCompiler throws before it reads a stage file. A slot is judged
 * against the rows above it, which settles its parent and its duplicates. Stages from 2 on are
 * also compared with stage 1, while stage 0 stands alone.
 */
using Tumbelin.Game.GameData;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>What the game takes for granted about slots, upgrades and walkers. It would not complain, only misbehave.</summary>
sealed class StageTableRules(StageTables tables)
{
    /// <summary>Stockers look round again only after a purchase whose <c>ValueId1</c> is at least this.</summary>
    const int NoticedValue = 2;

    const int SlowestWalker = 2;

    /// <summary>
    /// UnlockCost is left out, since prices are what may differ between these shops.
    /// </summary>
    static readonly string[] SharedSlotColumns = ["MatchNum", "FacilityIndex", "UnlockLevel", "FacilityPoint"];

    readonly List<ContentError> faults = [];

    /// <summary>Every rule that a row breaks, all tables together.</summary>
    public static List<ContentError> Check(StageTables tables)
    {
        var rules = new StageTableRules(tables);
        rules.CheckAll();
        return rules.faults;
    }

    void CheckAll()
    {
        for (int stage = 0; stage < StageTemplates.Count; stage++)
        {
            var slots = tables.SlotsOf(stage);
            foreach (var (index, slot) in slots.Index())
            {
                // The index counts from 0 and Level from 1, so the third row must have Level 3. No
                // row then has Level 0, which leaves 0 free to mean a slot without a parent.
                Require(slot, slot["Level"] == index + 1, "Level", $"rows are numbered in order, so this must be {index + 1}");
                // A slot whose facility is missing has nothing else to check.
                if (tables.Facilities.Exists(facility => facility["Index"] == slot["FacilityIndex"]))
                {
                    CheckSlot(slot, slots[..index]);
                    CheckUpgrades(slot);
                }
                else
                {
                    faults.Add(slot.Cell("FacilityIndex").Error("there is no such facility"));
                }
            }

            if (stage > 1)
                CheckSameAs(tables.SlotsOf(1), slots);
        }

        foreach (var walker in tables.Characters)
            Require(walker, walker["NpcSpeed"] >= SlowestWalker, "NpcSpeed", $"below {SlowestWalker} a walker loses its path");
    }

    void CheckSlot(SheetRow slot, List<SheetRow> earlier)
    {
        // Null both for an UnlockLevel of 0 and for one that names this row, a later one or none;
        // the first rule below tells them apart.
        var parent = earlier.Find(other => other["Level"] == slot["UnlockLevel"]);
        bool isFree = slot["UnlockCost"] <= 0;
        // A paid first row fails, while a paid fifth row with UnlockLevel 0 passes. A third row
        // with UnlockLevel 7 fails whatever its price, as no row above it has that level. An empty
        // cost reads as 0 and so counts as free.
        Require(slot, parent is not null || (slot["UnlockLevel"] == 0 && (isFree || earlier.Count > 0)), "UnlockLevel",
            "a slot hangs off an earlier one or off 0, and the first slot is free");
        Require(slot, !isFree || parent is null || parent["UnlockCost"] <= 0, "UnlockLevel",
            "a free slot cannot hang off a paid one, which would count as bought");
        Require(slot, IsUnique("MatchNum"), "MatchNum", "another slot has this number");
        // Upgrades are found by stage and FacilityIndex, so two slots of a stage with the same
        // index would share one set of them.
        Require(slot, tables.UpgradesOf(slot) is [] || IsUnique("FacilityIndex"), "FacilityIndex",
            "a slot with upgrades needs a facility row of its own");

        var type = tables.TypeOf(slot);
        Require(slot, type != E_Facility.Counter || slot["MatchNum"] == slot["FacilityIndex"], "MatchNum",
            "a counter's tip is looked up by its FacilityIndex, so the two must be equal");
        if (type is E_Facility.Product or E_Facility.Counter or E_Facility.Table or E_Facility.Garbagecan)
            Require(slot, slot["ValueId1"] >= NoticedValue, "ValueId1", $"stockers overlook a value below {NoticedValue}");

        // Only rows above are compared, so of two equal rows the later one gets the fault.
        bool IsUnique(string column) => earlier.TrueForAll(other => other[column] != slot[column]);
    }

    void CheckUpgrades(SheetRow slot)
    {
        // Holds the last value seen for each effect, 0 until there is one. Values 10, 25, 25 fail
        // at the third step, because each must exceed the one before.
        Dictionary<E_Facility_Upgrade, double> totals = [];
        foreach (var step in tables.UpgradesOf(slot))
        {
            var effect = step.Choice<E_Facility_Upgrade>("FacilityUpgradeType1");
            double value = step["Value1"];
            if (effect == E_Facility_Upgrade.CounterNpcEmploy)
            {
                Require(step, tables.Characters.Exists(row => row["Index"] == value), "Value1", "there is no such character");
                // Here the value is a character's index and not a running total, so the order of
                // such steps does not matter.
                continue;
            }

            Require(step, double.IsInteger(value) && value > totals.GetValueOrDefault(effect), "Value1",
                "a value is the running total of its effect, in whole numbers");
            // The value is already the whole reduction, so it is compared by itself: with a
            // default time of 10, a total of 9 passes and 10 fails.
            if (effect is E_Facility_Upgrade.ProductTimeDown or E_Facility_Upgrade.CounterTimeDown)
                Require(step, value < tables.FacilityOf(slot)["ProductTimeDefault"], "Value1", "this leaves no time at all");

            // Stored even if the step broke a rule: after 10, 30, 20 only the 20 is at fault, and
            // a following 25 is measured against 20.
            totals[effect] = value;
        }
    }

    // Rows go by the order in which shops are opened and floor plans by shop, so any of these rows may meet any plan.
    void CheckSameAs(List<SheetRow> model, List<SheetRow> slots)
    {
        const string Rule = "the shops after the first open in any order, so they differ in prices alone";
        // A wrong count is reported at the last row of this stage, or at the model's last row if
        // this stage has none. Two empty lists give nothing to compare.
        if (model.Concat(slots).LastOrDefault() is { } last)
            Require(last, slots.Count == model.Count, "Level", Rule);
        // Zip ends with the shorter list, so surplus rows cause only the fault about the count.
        foreach (var (expected, slot) in model.Zip(slots))
        {
            foreach (string column in SharedSlotColumns)
                Require(slot, slot[column] == expected[column], column, Rule);

            Require(slot, Effects(slot).SequenceEqual(Effects(expected)), "FacilityIndex", $"its upgrades differ; {Rule}");
        }

        // The effects are compared in table order and by the text of the cell, so the same steps
        // in another order count as different.
        IEnumerable<(string, double)> Effects(SheetRow slot) =>
            tables.UpgradesOf(slot).Select(step => (step.Cell("FacilityUpgradeType1").Text, step["Value1"]));
    }

    /// <summary>
    /// Notes the fault and goes on, unlike SheetRow.Require, which throws at the first.
    /// </summary>
    void Require(SheetRow row, bool holds, string column, string rule)
    {
        if (!holds)
            faults.Add(row.Cell(column).Error(rule));
    }
}
