using Tumbelin.Game.GameData;
using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>What the game takes for granted about slots, upgrades and walkers. It would not complain, only misbehave.</summary>
static class StageTableRules
{
    /// <summary>Stockers look round again only after a purchase whose <c>ValueId1</c> is at least this.</summary>
    const int NoticedValue = 2;

    const int SlowestWalker = 2;

    static readonly string[] SharedSlotColumns = ["MatchNum", "FacilityIndex", "UnlockLevel", "FacilityPoint"];

    public static void Check(StageTables tables)
    {
        for (int stage = 0; stage < StageTemplates.Count; stage++)
        {
            var slots = tables.SlotsOf(stage);
            foreach (var (index, slot) in slots.Index())
            {
                slot.Require(slot["Level"] == index + 1, "Level", $"rows are numbered in order, so this must be {index + 1}");
                CheckSlot(slot, slots[..index], tables);
                CheckUpgrades(slot, tables);
            }

            if (stage > 1)
                CheckSameAs(tables.SlotsOf(1), slots, tables);
        }

        foreach (var walker in tables.Characters)
            walker.Require(walker["NpcSpeed"] >= SlowestWalker, "NpcSpeed", $"below {SlowestWalker} a walker loses its path");
    }

    static void CheckSlot(SheetRow slot, List<SheetRow> earlier, StageTables tables)
    {
        var parent = earlier.Find(other => other["Level"] == slot["UnlockLevel"]);
        bool isFree = slot["UnlockCost"] <= 0;
        slot.Require(parent is not null || (slot["UnlockLevel"] == 0 && (isFree || earlier.Count > 0)), "UnlockLevel",
            "a slot hangs off an earlier one or off 0, and the first slot is free");
        slot.Require(!isFree || parent is null || parent["UnlockCost"] <= 0, "UnlockLevel",
            "a free slot cannot hang off a paid one, which would count as bought");
        slot.Require(IsUnique("MatchNum"), "MatchNum", "another slot has this number");
        slot.Require(tables.UpgradesOf(slot) is [] || IsUnique("FacilityIndex"), "FacilityIndex",
            "a slot with upgrades needs a facility row of its own");

        var type = tables.TypeOf(slot);
        slot.Require(type != E_Facility.Counter || slot["MatchNum"] == slot["FacilityIndex"], "MatchNum",
            "a counter's tip is looked up by its FacilityIndex, so the two must be equal");
        if (type is E_Facility.Product or E_Facility.Counter or E_Facility.Table or E_Facility.Garbagecan)
            slot.Require(slot["ValueId1"] >= NoticedValue, "ValueId1", $"stockers overlook a value below {NoticedValue}");

        bool IsUnique(string column) => earlier.TrueForAll(other => other[column] != slot[column]);
    }

    static void CheckUpgrades(SheetRow slot, StageTables tables)
    {
        Dictionary<E_Facility_Upgrade, double> totals = [];
        foreach (var step in tables.UpgradesOf(slot))
        {
            var effect = step.Choice<E_Facility_Upgrade>("FacilityUpgradeType1");
            double value = step["Value1"];
            if (effect == E_Facility_Upgrade.CounterNpcEmploy)
            {
                step.Require(tables.Characters.Exists(row => row["Index"] == value), "Value1", "there is no such character");
                continue;
            }

            step.Require(double.IsInteger(value) && value > totals.GetValueOrDefault(effect), "Value1",
                "a value is the running total of its effect, in whole numbers");
            if (effect is E_Facility_Upgrade.ProductTimeDown or E_Facility_Upgrade.CounterTimeDown)
                step.Require(value < tables.FacilityOf(slot)["ProductTimeDefault"], "Value1", "this leaves no time at all");

            totals[effect] = value;
        }
    }

    // Rows go by the order in which shops are opened and floor plans by shop, so any of these rows may meet any plan.
    static void CheckSameAs(List<SheetRow> model, List<SheetRow> slots, StageTables tables)
    {
        const string Rule = "the shops after the first open in any order, so they differ in prices alone";
        model.Concat(slots).LastOrDefault()?.Require(slots.Count == model.Count, "Level", Rule);
        foreach (var (expected, slot) in model.Zip(slots))
        {
            foreach (string column in SharedSlotColumns)
                slot.Require(slot[column] == expected[column], column, Rule);

            slot.Require(Effects(slot).SequenceEqual(Effects(expected)), "FacilityIndex", $"its upgrades differ; {Rule}");
        }

        IEnumerable<(string, double)> Effects(SheetRow slot) =>
            tables.UpgradesOf(slot).Select(step => (step.Cell("FacilityUpgradeType1").Text, step["Value1"]));
    }
}
