/*
 * Links a field of a row type to the way its cell is encoded. The field's type fixes the kind
 * once, when the column is made; CellReader picks its decoding by that kind, and Get and Set move
 * values in and out of a row by reflection. The attribute properties look at the field again on
 * each call.
 */
using System.Reflection;

namespace Tumbelin.Game.GameData;

/// <summary>The encodings a table's cells can have.</summary>
public enum CellKind { Int, Short, SByte, Float, Bool, Enum, Text, BigInteger, IntList, TextList, Color, Vector }

/// <summary>One field of a row type, seen as a column of its table.</summary>
public sealed class Column(FieldInfo member)
{
    public string Name => member.Name;
    public Type Type => member.FieldType;
    public bool IsTextIndex => member.IsDefined(typeof(TextIndexAttribute));
    public bool IsSoundName => member.IsDefined(typeof(SoundNameAttribute));
    public SpriteNameAttribute? SpriteName => member.GetCustomAttribute<SpriteNameAttribute>();

    /// <summary>
    /// An unsupported type, such as long, throws while the column is being made, before any cell is
    /// read through it. A new kind needs a case here and one in CellReader.Read.
    /// </summary>
    public CellKind Kind { get; } = member.FieldType switch
    {
        var type when type == typeof(int) => CellKind.Int,
        var type when type == typeof(short) => CellKind.Short,
        var type when type == typeof(sbyte) => CellKind.SByte,
        var type when type == typeof(float) => CellKind.Float,
        var type when type == typeof(bool) => CellKind.Bool,
        { IsEnum: true } => CellKind.Enum,
        var type when type == typeof(string) => CellKind.Text,
        var type when type == typeof(BigInteger) => CellKind.BigInteger,
        var type when type == typeof(int[]) => CellKind.IntList,
        var type when type == typeof(string[]) => CellKind.TextList,
        var type when type == typeof(Color) => CellKind.Color,
        var type when type == typeof(Vector3) => CellKind.Vector,
        var type => throw new NotSupportedException($"{member.DeclaringType}.{member.Name}: a table cannot hold a {type}."),
    };

    internal object? Get(object row) => member.GetValue(row);

    /// <summary>
    /// A row that is a struct must be passed already boxed and unboxed afterwards: the value is
    /// written into the box, not into the caller's variable.
    /// </summary>
    internal void Set(object row, object? value) => member.SetValue(row, value);
}
