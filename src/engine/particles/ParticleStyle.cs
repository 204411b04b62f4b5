namespace Tumbelin.Engine.Particles;

/// <summary>How one kind of particle is let out, moves and ends. Lengths are in world units, angles in degrees.</summary>
public sealed record ParticleStyle(string Sprite)
{
    public int Count { get; init; } = 1;

    /// <summary>Seconds from the start of the effect to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The seconds over which the particles are let out; 0 is one burst.</summary>
    public float Duration { get; init; }

    public Spread Life { get; init; } = 1;

    public Vector2 Offset { get; init; }

    /// <summary>The radii of the ellipse in which they start.</summary>
    public Vector2 Area { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>To either side of <see cref="Direction"/>.</summary>
    public float Spread { get; init; }

    /// <summary>Scales the upward part of the speed: a half makes a burst lie on the floor.</summary>
    public float Flatness { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle would lose in a second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>The most that a particle is turned at birth, either way.</summary>
    public float Tilt { get; init; }

    /// <summary>The most that it turns in a second, either way.</summary>
    public float Spin { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Its size over its life. Unless told otherwise it pops up and shrinks away.</summary>
    public Curve Growth { get; init; } = Curves.Keys((0, 0.3f), (0.18f, 1.1f), (0.55f, 1), (1, 0));

    /// <summary>Its opacity over its life.</summary>
    public Curve Fade { get; init; } = _ => 1;

    /// <summary>How many particles have been let out by a time.</summary>
    internal int CountBy(float seconds) =>
        seconds <= Delay ? 0
        : seconds >= Delay + Duration ? Count
        : (int)MathF.Ceiling(Count * (seconds - Delay) / Duration);
}

/// <summary>A value that differs from particle to particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    internal float Pick() => Whim.Range(Min, Max);
}
