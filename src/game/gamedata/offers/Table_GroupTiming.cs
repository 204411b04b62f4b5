/*
 * Finds the rows for a condition by its exact name, in lists built on the first query.
 */
namespace Tumbelin.Game.GameData;

/// <summary>What brings up a group of offers.</summary>
public record struct Table_GroupTiming_Data
{
    public int Index, Group;

    /// <summary>The name of a <see cref="GroupTimingConditionType"/>.</summary>
    public string? Condition;
    public int ConValue;
}

public sealed class Table_GroupTiming : KeyedTable<Table_GroupTiming_Data>
{
    Dictionary<string, List<Table_GroupTiming_Data>>? _cachedGroupTimingData;

    public List<Table_GroupTiming_Data>? GetGroupTimingData(string conditionType)
    {
        // One row without a condition makes the query throw, whichever condition was asked for;
        // nothing is cached then, so later calls throw too.
        _cachedGroupTimingData ??= GroupRows(row => row.Condition ?? throw Incomplete(row.Index, nameof(row.Condition)));
        return _cachedGroupTimingData.GetValueOrDefault(conditionType);
    }
}
