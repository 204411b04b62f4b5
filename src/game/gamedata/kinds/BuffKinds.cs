namespace Tumbelin.Game.GameData;

/// <summary>What a buff acts on.</summary>
public enum E_BuffGroup : uint { None, PlayerStack, PlayerSpeed, PlayerPrice, NpcStack, NpcSpeed, NpcHireStaff, OfflineReward }

/// <summary>Whose upgrade room sells an upgrade.</summary>
public enum E_BuffTarget : uint { None, Player, Staff }

/// <summary>What a rewarded advertisement grants; an <see cref="Item"/> is money.</summary>
public enum E_Reward : uint { Item, Buff }

/// <summary>The occasion on which a rewarded advertisement is offered.</summary>
public enum E_Condition : uint { None, FacilityBought, FacilityOffered, Timer }
