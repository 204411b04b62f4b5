using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>
/// A span of a shop's life: from the purchase of one slot until the purchase of another. 0 stands for the new shop at
/// <see cref="From"/>, and for never at <see cref="Until"/>.
/// </summary>
readonly record struct Lifetime(int From, int Until);

/// <summary>
/// What can be in a shop at the same moment. Slots are bought in any order that the unlock tree allows, so two things can meet
/// unless one goes with a purchase that must come before, or at, the purchase that brings the other.
/// </summary>
/// <param name="parents">Each slot's number, and that of the slot whose purchase offers it; 0 for a slot offered at once.</param>
/// <param name="lasting">The slots whose pads stay after the purchase, to sell upgrades or to open a screen.</param>
sealed class SlotTimes(Dictionary<int, int> parents, HashSet<int> lasting)
{
    /// <summary>The unlock tree of a stage's rows; slots are named by their numbers in the plan.</summary>
    public static SlotTimes Of(StagePlan plan, List<SheetRow> rows, StageTables tables)
    {
        Dictionary<int, int> parents = [];
        HashSet<int> lasting = [.. plan.Slots(SlotKind.NextDoor).Select(slot => slot.MatchNum)];
        foreach (var row in rows)
        {
            int number = (int)row["MatchNum"];
            parents[number] = (int)(rows.Find(other => other["Level"] == row["UnlockLevel"])?["MatchNum"] ?? 0);
            if (tables.UpgradesOf(row) is not [])
                lasting.Add(number);
        }

        return new(parents, lasting);
    }

    /// <summary>A slot's pad is there from its offer until its purchase, or for good.</summary>
    public Lifetime PadOf(int slot) => new(ParentOf(slot), lasting.Contains(slot) ? 0 : slot);

    /// <summary>A slot's furniture is there from its purchase on.</summary>
    public static Lifetime BodyOf(int slot) => new(slot, 0);

    public int ParentOf(int slot) => parents.GetValueOrDefault(slot);

    public bool CanMeet(Lifetime a, Lifetime b) => !IsGoneBefore(a, b) && !IsGoneBefore(b, a);

    bool IsGoneBefore(Lifetime gone, Lifetime coming) => gone.Until != 0 && coming.From != 0 && IsBoughtBy(gone.Until, coming.From);

    /// <summary>Whether <paramref name="slot"/> is always bought by the time that <paramref name="moment"/> is.</summary>
    bool IsBoughtBy(int slot, int moment)
    {
        for (int at = moment; at != 0; at = ParentOf(at))
        {
            if (at == slot)
                return true;
        }

        return false;
    }
}
