namespace Tumbelin.Game.GameData;

/// <summary>A group of offers that stays up for a limited time.</summary>
public record struct Table_Group_Data
{
    public int Index;

    /// <summary>The name of a <see cref="GroupLimitedType"/>.</summary>
    public string? LimitedType;
    public int LimitedCount;
    public string? Popup, Icon;
    public int LimitedDuration;
}

public sealed class Table_Group : KeyedTable<Table_Group_Data>;
