/*
 * Holds the state of one particle, whose random choices are all made in Born. Advance then changes
 * it in place and reports whether it lives on, so it must be called on the stored element and not
 * on a copy. Draw only reads it, and needs a matrix from the space that Born's origin led into.
 */
namespace Tumbelin.Engine.Particles;

/// <summary>One speck of an effect.</summary>
struct Particle
{
    public ParticleStyle Style;
    public Sprite? Sprite;
    public Color Color;
    public Vector2 Position, Velocity;
    public float Age, Life, Size, Angle, Spin;

    /// <param name="origin">From the emitter's space to the one that the particle lives in.</param>
    public static Particle Born(ParticleStyle style, in Matrix3x2 origin)
    {
        var outward = Heading(style.Direction + Whim.Range(-style.Spread, style.Spread));
        // The root spreads starts evenly over the ellipse: a draw of 0.25 gives half the radius,
        // which encloses a quarter of the area.
        var start = style.Offset + Heading(Whim.Range(0, 360)) * style.Area * MathF.Sqrt(Whim.Range(0, 1));
        return new Particle
        {
            Style = style,
            Sprite = Art.Sprite(style.Sprite),
            Color = Whim.Pick(style.Colors),
            Position = Vector2.Transform(start, origin),
            Velocity = Vector2.TransformNormal(outward * new Vector2(1, style.Flatness) * style.Speed.Pick(), origin),
            Life = style.Life.Pick(),
            Size = style.Size.Pick(),
            Angle = Whim.Range(-style.Tilt, style.Tilt),
            Spin = Whim.Range(-style.Spin, style.Spin),
        };
    }

    /// <returns>Whether it is still alive.</returns>
    public bool Advance(float seconds)
    {
        // Velocity changes before position, so the new speed already counts in this step. Drag 0.5
        // over 0.1 seconds takes off 5%.
        Velocity -= (Velocity * Style.Drag + Vector2.UnitY * Style.Gravity) * seconds;
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Age += seconds;
        return Age < Life;
    }

    public readonly void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (Sprite is null)
            return;
        float phase = Age / Life;
        var placement = Matrix3x2.CreateScale(Size * Style.Growth(phase) / Sprite.UnitsPerWorldUnit)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        // Set last, so that neither scale nor rotation affects the position.
        placement.Translation = Position;
        list.AddSprite(Sprite, placement * toScreen, Color.Faded(opacity * Style.Fade(phase)));
    }

    static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
