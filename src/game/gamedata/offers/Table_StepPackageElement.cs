namespace Tumbelin.Game.GameData;

/// <summary>One package of a series.</summary>
public record struct Table_StepPackageElement_Data
{
    public int Index, StepGroup, PackageID, Display, UnlockPackage, UserCheck, IsTutorial;
    public string? PriceType;
    public int PriceItem;
    public string? PurchaseKey;
    public int IsEnabled;
}

public sealed class Table_StepPackageElement : KeyedTable<Table_StepPackageElement_Data>
{
    Dictionary<int, List<Table_StepPackageElement_Data>>? _cachedStepPackageElementData;

    /// <summary>A new list of the step group's rows, or null when it has none.</summary>
    public List<Table_StepPackageElement_Data>? GetStepPackageElementData(int stepGroup)
    {
        _cachedStepPackageElementData ??= GroupRows(row => row.StepGroup);
        return _cachedStepPackageElementData.GetValueOrDefault(stepGroup)?.ToList();
    }
}
