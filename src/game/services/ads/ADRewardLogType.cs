namespace Tumbelin.Game.Services;

/// <summary>Where a rewarded advertisement was asked for. The numbers index the player's ad history.</summary>
public enum ADRewardLogType
{
    Null = 0,
    Offline2x = 1,
    Time_Money1 = 2,
    Time_Money2 = 3,
    Time_Money3 = 4,
    Ad_Skip_Ticket = 5,
    Bottom_Speed = 6,
    Bottom_Stack = 7,
    Bottom_Money = 8,
    Staff_Speed = 9,
    Staff_Stack = 10,
    Player_Stack = 11,
    Player_Speed = 12,
    Hire_Staff = 13,
    Money_Up = 14,
}
