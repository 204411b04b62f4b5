using System.Runtime.InteropServices;

namespace Tumbelin.Engine.Animation;

/// <summary>The blended value of every channel that a player animates. Channels that no clip names are never written.</summary>
sealed class Pose
{
    readonly List<Slot> slots = [];
    readonly Dictionary<(string, Channel), int> places = [];

    Span<Slot> Slots => CollectionsMarshal.AsSpan(slots);

    public int SlotOf(string path, Channel channel)
    {
        if (places.TryAdd((path, channel), slots.Count))
            slots.Add(new Slot { Path = path, Channel = channel });

        return places[(path, channel)];
    }

    public void Bind(Node root)
    {
        foreach (ref var slot in Slots)
        {
            var node = root.Find(slot.Path);
            if (node == slot.Node)
                continue;

            // A node that is let go may be used again, and its next player would take the last pose for its rest.
            if (slot.Node is not null)
                Write(slot.Node, slot.Channel, slot.Rest);

            slot.Node = node;
            slot.Rest = node is null ? 0 : Read(node, slot.Channel);
            slot.Shown = float.NaN;
        }
    }

    public void Reset()
    {
        foreach (ref var slot in Slots)
            slot.Value = slot.IsAdditive ? 0 : 1;
    }

    /// <summary>Pulls a channel from what the layers below made of it towards <paramref name="value"/>.</summary>
    public void Add(int place, float value, float weight)
    {
        ref var slot = ref Slots[place];
        slot.Pull += (value - slot.Value) * weight;
    }

    public void CloseLayer()
    {
        foreach (ref var slot in Slots)
        {
            slot.Value += slot.Pull;
            slot.Pull = 0;
        }
    }

    public void Apply()
    {
        foreach (ref var slot in Slots)
        {
            if (slot.Node is null || slot.Value == slot.Shown)
                continue;

            slot.Shown = slot.Value;
            Write(slot.Node, slot.Channel, slot.IsAdditive ? slot.Rest + slot.Value : slot.Rest * slot.Value);
        }
    }

    static float Read(Node node, Channel channel) => channel switch
    {
        Channel.X => (node as Box)?.Offset.X ?? node.LocalPosition.X,
        Channel.Y => (node as Box)?.Offset.Y ?? node.LocalPosition.Y,
        Channel.Rotation => node.Rotation,
        Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        _ => node.Opacity,
    };

    static void Write(Node node, Channel channel, float value)
    {
        switch (channel)
        {
            // A box moves relative to its anchor, so that it still follows a resized window.
            case Channel.X when node is Box box:
                box.Offset = box.Offset with { X = value };
                break;
            case Channel.Y when node is Box box:
                box.Offset = box.Offset with { Y = value };
                break;
            case Channel.X:
                node.LocalPosition = node.LocalPosition with { X = value };
                break;
            case Channel.Y:
                node.LocalPosition = node.LocalPosition with { Y = value };
                break;
            case Channel.Rotation:
                node.Rotation = value;
                break;
            case Channel.ScaleX:
                node.LocalScale = node.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                node.LocalScale = node.LocalScale with { Y = value };
                break;
            default:
                node.Opacity = value;
                break;
        }
    }

    struct Slot
    {
        public string Path;
        public Channel Channel;
        public Node? Node;
        public float Rest, Value, Pull, Shown;

        /// <summary>Its value is added to the rest pose; the others multiply it.</summary>
        public readonly bool IsAdditive => Channel is Channel.X or Channel.Y or Channel.Rotation;
    }
}
