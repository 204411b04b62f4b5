namespace Tumbelin.Game.Templates;

/// <summary>What a slot is built as.</summary>
public enum SlotKind
{
    Gate,
    Maker,
    Counter,
    BoxMaker,
    DriveThrough,
    Table1,
    Table2,
    Table4,
    TrashCan,
    StaffRoom,
    UpgradeRoom,
    Door,
    Expansion,
    NextDoor,
}
