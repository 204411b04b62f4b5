namespace Tumbelin.Game.GameData;

/// <summary>The slot that a costume is worn in.</summary>
public enum CostumeType { None, Head, Body, Accessory, Vehicle }

/// <summary>How rare a costume is.</summary>
public enum GradeType { None, Normal, Rare, Unique }
