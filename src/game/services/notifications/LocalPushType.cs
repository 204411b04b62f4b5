namespace Tumbelin.Game.Services;

/// <summary>The kinds of reminder. The number is the notification's id, so a kind is pending at most once.</summary>
public enum LocalPushType
{
    None = 0,
    OfflineDay = 1,
    OfflineMax = 2,
    LocalTime9 = 3,
    LocalTime12 = 4,
    LocalTime18 = 5,
    LocalTime21 = 6,
}
