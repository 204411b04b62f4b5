namespace Tumbelin.Game.GameData;

/// <summary>A stage as a whole; <see cref="Index"/> is the stage's number.</summary>
public record struct Table_Stage_Base_Data
{
    public int Index;
    public E_Stage_Concept Concept;
    [SoundName] public string? StageBgm;
    [SpriteName(ResourcesLoader.Atlas_Product)] public string?[]? PopupProductImage;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? PopupLogoImage;
    [SpriteName(ResourcesLoader.Atlas_UI_Icon)] public string? OpenPopupImage;
    [SpriteName(ResourcesLoader.Atlas_Product, "_0", "_1")] public string? ProductBoxPrefab;
    [SpriteName(ResourcesLoader.Atlas_Product)] public string? ProductBoxImage;

    /// <summary>The most customers in the shop at once.</summary>
    public int NpcCount;

    /// <summary>The name of the stage's colour on the world map.</summary>
    public string? WorldMapColor;
}

public sealed class Table_Stage_Base : KeyedTable<Table_Stage_Base_Data>;
