namespace Tumbelin.Game.GameData;

/// <summary>What a shop sells. <see cref="ALL"/> marks items and offers that hold in every theme.</summary>
public enum E_Stage_Concept : uint { None = 0, DONUT = 1, CHICKEN = 2, BURGER = 3, ALL = 99 }

/// <summary>The kinds of facility.</summary>
public enum E_Facility : uint { None, Product, Counter, UpgradePlayer, UpgradeNpc, Garbagecan, Table, MainGate }

/// <summary>What a facility's upgrade step improves.</summary>
public enum E_Facility_Upgrade : uint { ProductStackUp, ProductTimeDown, ProductPriceWeightUp, CounterTimeDown, CounterNpcEmploy }

/// <summary>The kinds of guest and worker.</summary>
public enum E_NPC : uint
{
    Customer,
    Car,

    /// <summary>The stocker, who carries products and trash.</summary>
    Normal,
    Cashier,

    /// <summary>The worker who packs boxes.</summary>
    Maker,
    Robot,
}
