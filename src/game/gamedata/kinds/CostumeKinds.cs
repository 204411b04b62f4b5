namespace Tumbelin.Game.GameData;

public enum CostumeType { None, Head, Body, Accessory, Vehicle }

public enum GradeType { None, Normal, Rare, Unique }
