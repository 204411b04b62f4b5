namespace Tumbelin.Game.GameData;

/// <summary>Puts a device language in a group.</summary>
public record struct Table_DeviceLanguage_Data
{
    public int Index, Language, Group;
}

public sealed class Table_DeviceLanguage : KeyedTable<Table_DeviceLanguage_Data>;
