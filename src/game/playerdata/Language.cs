namespace Tumbelin.Game.PlayerData;

/// <summary>The languages of the game. Their numbers are saved.</summary>
public enum Language
{
    None,
    En,
    Ko,
    Ja,
    DE,
    ES,
    Fr,
    ID,
    MS,
    pt_PT,
    th,
    vi,
    zh_CN,
    zh_TV,
}
