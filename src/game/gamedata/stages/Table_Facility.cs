namespace Tumbelin.Game.GameData;

/// <summary>A facility as it is before any upgrade.</summary>
public record struct Table_Facility_Data
{
    public int Index;
    public E_Facility FacilityType;

    /// <summary>How many products a maker holds before any upgrade.</summary>
    public int ProductStackDefault;

    /// <summary>Seconds a maker needs for one product before any upgrade.</summary>
    public float ProductTimeDefault;
    public int StaffNpc;

    /// <summary>The seats of a table.</summary>
    public sbyte CustomerCapacity;
}

public sealed class Table_Facility : KeyedTable<Table_Facility_Data>;
