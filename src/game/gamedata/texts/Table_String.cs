/*
 * Keeps each text as one row with a nullable column per language.
 */
namespace Tumbelin.Game.GameData;

/// <summary>One text in each of the 13 languages.</summary>
public record struct Table_String_Data
{
    public int Index;
    /// <summary>
    /// Korean precedes English here but follows it in Language, so that enum's numbers don't give
    /// column positions.
    /// </summary>
    public string? String_Ko, String_En, String_Ja, String_DE, String_ES, String_Fr, String_ID, String_MS;
    public string? String_pt_PT, String_th, String_vi, String_zh_CN, String_zh_TW;
}

public sealed class Table_String : KeyedTable<Table_String_Data>;
