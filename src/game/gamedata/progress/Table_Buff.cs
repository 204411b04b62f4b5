namespace Tumbelin.Game.GameData;

/// <summary>Something that upgrades, boosts and packages can raise.</summary>
public record struct Table_Buff_Data
{
    const int Amount = 0, PercentUp = 1, PercentDown = 2;

    public int Index;
    [TextIndex] public int Name;

    /// <summary>How a value is shown: 0 as an amount, 1 as a rise in percent, 2 as a fall in percent.</summary>
    public int ValueType;
    public float BuffValue;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? Icon;
    public E_BuffGroup BuffGroup;

    /// <summary>A value of this buff for display: "+3", "+20%" or "-20%".</summary>
    public readonly string GetBuffedString(float value) => ValueType switch
    {
        Amount => value > 0 ? $"+{value}" : "0",
        PercentUp => $"+{value}%",
        PercentDown => $"-{value}%",
        _ => "",
    };

    /// <summary>
    /// Like <see cref="GetBuffedString"/>, but nothing has no sign. The whole number is written as it is, since a float would
    /// lose digits above 2^24.
    /// </summary>
    public readonly string GetBuffValueString(int value) => ValueType switch
    {
        Amount => value > 0 ? $"+{value}" : "0",
        PercentUp => value > 0 ? $"+{value}%" : "0%",
        PercentDown => value > 0 ? $"-{value}%" : "0%",
        _ => "",
    };
}

public sealed class Table_Buff : KeyedTable<Table_Buff_Data>
{
    /// <summary>The index of the group's first buff, or -1.</summary>
    public int GetBuffIndex(E_BuffGroup type)
    {
        // A plain loop, since the simulation asks every frame.
        foreach (var row in Rows)
        {
            if (row.BuffGroup == type)
                return row.Index;
        }

        return -1;
    }
}
