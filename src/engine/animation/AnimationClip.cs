namespace Tumbelin.Engine.Animation;

/// <summary>What a track moves. Position and rotation are added to the node's rest pose; scale and opacity multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Opacity,
}

/// <summary>A value for each fraction of a clip, from 0 to 1.</summary>
public delegate float Curve(float phase);

/// <summary>A movement of the nodes below an <see cref="AnimationPlayer"/>, named by their paths. Players can share it.</summary>
public sealed class AnimationClip(float length, bool loops = false)
{
    public float Length => length;
    public bool Loops => loops;

    internal List<(string Path, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(float Seconds, Action<AnimationPlayer> Action)> Events { get; } = [];

    /// <summary>The rest pose.</summary>
    public static AnimationClip Still() => new(1, loops: true);

    public AnimationClip Track(string path, Channel channel, Curve curve)
    {
        Tracks.Add((path, channel, curve));
        return this;
    }

    /// <summary>Keeps a channel at one value.</summary>
    public AnimationClip Hold(string path, Channel channel, float value) => Track(path, channel, _ => value);

    public AnimationClip Scale(string path, Curve curve) => Track(path, Channel.ScaleX, curve).Track(path, Channel.ScaleY, curve);

    /// <summary>Runs an action whenever the clip passes a time.</summary>
    public AnimationClip At(float seconds, Action<AnimationPlayer> action)
    {
        Events.Add((seconds, action));
        return this;
    }

    public AnimationClip AtEnd(Action<AnimationPlayer> action) => At(length, action);

    internal float PhaseAt(float seconds) => loops ? seconds % length / length : Math.Min(seconds / length, 1);
}
