namespace Tumbelin.Game.GameData;

/// <summary>The words of a notification; <see cref="Index"/> is the number of its kind.</summary>
public record struct Table_LocalNotification_Data
{
    public int Index;
    [TextIndex] public int Title, Content;
}

public sealed class Table_LocalNotification : KeyedTable<Table_LocalNotification_Data>;
