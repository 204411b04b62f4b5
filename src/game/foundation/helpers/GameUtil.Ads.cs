namespace Tumbelin.Game.Foundation;

public static partial class GameUtil
{
    /// <summary>The placement under which a buff's advertisement is logged; the bottom ones are offered on the floor.</summary>
    public static ADRewardLogType GetADLogTypeByBuffGroup(E_BuffGroup group, bool isBottom) => group switch
    {
        E_BuffGroup.PlayerStack => isBottom ? ADRewardLogType.Bottom_Stack : ADRewardLogType.Player_Stack,
        E_BuffGroup.PlayerSpeed => isBottom ? ADRewardLogType.Bottom_Speed : ADRewardLogType.Player_Speed,
        E_BuffGroup.PlayerPrice => isBottom ? ADRewardLogType.Bottom_Money : ADRewardLogType.Money_Up,
        E_BuffGroup.NpcStack => ADRewardLogType.Staff_Stack,
        E_BuffGroup.NpcSpeed => ADRewardLogType.Staff_Speed,
        E_BuffGroup.NpcHireStaff => ADRewardLogType.Hire_Staff,
        _ => ADRewardLogType.Null,
    };

    /// <summary>The placement of an offer that is paid by advertisement. Only the four steps of the step roll have one.</summary>
    public static ADRewardLogType GetADLogTypeShopData(Table_Shop_Data shopData) =>
        shopData is { PriceType: E_Buy_Type.AD, Category: E_Shop_Category.StepRoll, OrderIndex: >= 0 and <= 3 }
            ? ADRewardLogType.Time_Money1 + shopData.OrderIndex
            : ADRewardLogType.Null;
}
