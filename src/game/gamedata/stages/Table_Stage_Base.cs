namespace Tumbelin.Game.GameData;

/// <summary>A stage as a whole; <see cref="Index"/> is the stage's number.</summary>
public record struct Table_Stage_Base_Data
{
    public int Index;
    public E_Stage_Concept Concept;
    public string? StageBgm;
    public string?[]? PopupProductImage;
    public string? PopupLogoImage;
    public string? OpenPopupImage;
    public string? ProductBoxPrefab;
    public string? ProductBoxImage;

    /// <summary>The most customers in the shop at once.</summary>
    public int NpcCount;

    /// <summary>The name of the stage's colour on the world map.</summary>
    public string? WorldMapColor;
}

public sealed class Table_Stage_Base : KeyedTable<Table_Stage_Base_Data>;
