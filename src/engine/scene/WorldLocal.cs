namespace Tumbelin.Engine.Scene;

/// <summary>A static slot for one <typeparamref name="T"/> that belongs to the current world and is empty in a new one.</summary>
public static class WorldLocal<T> where T : class
{
    static readonly int Index = World.ReserveSlot();

    public static T? Value
    {
        get => (T?)World.Current.Slot(Index);
        set => World.Current.Slot(Index) = value;
    }
}

public sealed partial class World
{
    static int slotCount;

    object?[] slots = [];

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index * 2 + 1);

        return ref slots[index];
    }
}
