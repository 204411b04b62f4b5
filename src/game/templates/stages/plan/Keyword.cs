namespace Tumbelin.Game.Templates;

/// <summary>The first word of a line in a stage file; content/stages/README.md says what each means.</summary>
public enum Keyword
{
    Theme,
    Lawn,
    PlayerOutside,
    PlayerStart,
    GuestsFrom,
    Arrival,
    Lane,
    Room,
    Outdoors,
    Floor,
    Ground,
    Line,
    Mark,
    Wall,
    Hang,
    Prop,
    Decor,
    Row,
    Scatter,
    Slot,
    Buff,
}
