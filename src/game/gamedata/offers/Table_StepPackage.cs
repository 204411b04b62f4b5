namespace Tumbelin.Game.GameData;

/// <summary>A series of packages, and the stages that it is for.</summary>
public record struct Table_StepPackage_Data
{
    public int Index, Group;
    public string? Icon;

    /// <summary>The name of a <see cref="StepPackageConditionType"/>.</summary>
    public string? Condition;

    /// <summary>The stage that the row applies to.</summary>
    public int ConValue;
}

public sealed class Table_StepPackage : KeyedTable<Table_StepPackage_Data>
{
    Dictionary<string, List<Table_StepPackage_Data>>? _cachedStepPackageData;

    public List<Table_StepPackage_Data>? GetStepPackageData(string conditionType)
    {
        _cachedStepPackageData ??= GroupRows(row => row.Condition ?? throw Incomplete(row.Index, nameof(row.Condition)));
        return _cachedStepPackageData.GetValueOrDefault(conditionType);
    }
}
