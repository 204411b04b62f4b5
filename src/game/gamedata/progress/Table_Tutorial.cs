namespace Tumbelin.Game.GameData;

/// <summary>One step of the tutorial.</summary>
public record struct Table_Tutorial_Data
{
    public int Index;
    public E_TutorialType Type;
    public int Step;
    [TextIndex] public int Description;
    public float CameraSize;
    public sbyte IsArrow;

    /// <summary>The offset of the arrows and the camera from the facility.</summary>
    public Vector3 ArrowVector;

    /// <summary>The slot that the step points at.</summary>
    public sbyte Level;

    /// <summary>Not 0 when the step may be cleared ahead of its turn.</summary>
    public sbyte SkipChk;
}

public sealed class Table_Tutorial : KeyedTable<Table_Tutorial_Data>;
