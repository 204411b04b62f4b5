/*
 * Holds the shared colours, the fade curve and the particle styles that effect recipes take as
 * they are or copy with changes. Some styles are themselves copies of others, so an edit to Puffs,
 * Arrows or Dust also reaches Poof, Bolts or Exhaust wherever these don't override the value.
 * Static fields are initialised from top to bottom, so whatever a style refers to must be declared
 * above it.
 */
namespace Tumbelin.Game.Templates;

/// <summary>The particle styles that effects are mixed from.</summary>
static class Specks
{
    /// <summary>
    /// A style moved above these colours would pick up the unset default colour, without a compile
    /// error.
    /// </summary>
    public static readonly Color Berry = Color.Hex(0xFF7FA3);
    public static readonly Color Mint = Color.Hex(0x86E3D2);
    public static readonly Color Honey = Color.Hex(0xFFC93F);
    public static readonly Color Sky = Color.Hex(0x6DBDF5);
    public static readonly Color Lime = Color.Hex(0xA6E878);
    public static readonly Color Butter = Color.Hex(0xFFE58A);

    /// <summary>
    /// The drop to 0 fills the second half of the life. It must stay above Ring, which would
    /// otherwise store a null curve.
    /// </summary>
    static readonly Curve FadeOut = Curves.Keys((0.5f, 1), (1, 0));

    /// <summary>Clouds that roll out along the floor.</summary>
    public static readonly ParticleStyle Puffs = new("fx-puff")
    {
        Count = 14,
        Life = new(0.5f, 0.75f),
        Area = new(0.4f, 0.2f),
        Speed = new(5, 8),
        Spread = 180,
        Flatness = 0.55f,
        Drag = 4.5f,
        Gravity = -1.2f,
        Size = new(0.6f, 1.1f),
        Tilt = 25,
        Spin = 60,
    };

    /// <summary>A cloud big enough to hide a cat.</summary>
    public static readonly ParticleStyle Poof = Puffs with
    {
        Count = 12,
        Offset = new(0, 0.8f),
        Area = new(0.3f, 0.6f),
        Speed = new(1.5f, 4),
        Flatness = 1,
    };

    /// <summary>A wave over the floor.</summary>
    public static readonly ParticleStyle Ring = new("fx-ring")
    {
        Life = 0.55f,
        Size = 1.9f,
        Growth = Curves.Between(0.15f, 1, Ease.OutCubic),
        Fade = FadeOut,
    };

    /// <summary>
    /// The positive Gravity pulls the stars back down after the burst, whereas Puffs and Arrows
    /// have a negative one and drift up.
    /// </summary>
    public static readonly ParticleStyle Stars = new("fx-star")
    {
        Count = 8,
        Life = new(0.7f, 1),
        Offset = new(0, 0.5f),
        Area = new(0.3f, 0.2f),
        Speed = new(5, 8),
        Spread = 55,
        Gravity = 13,
        Drag = 1,
        Size = new(0.7f, 1.15f),
        Tilt = 40,
        Spin = 300,
        Colors = [Honey, Butter],
    };

    /// <summary>
    /// One hop takes the size from nothing to full and back, so the sparks vanish without a Fade
    /// curve.
    /// </summary>
    public static readonly ParticleStyle Twinkles = new("fx-spark")
    {
        Count = 12,
        Duration = 0.7f,
        Life = new(0.35f, 0.6f),
        Offset = new(0, 1),
        Area = new(1.3f, 1.1f),
        Speed = 0.5f,
        Size = new(0.7f, 1.4f),
        Colors = [Color.White, Honey],
        Growth = Curves.Hops(1),
    };

    /// <summary>
    /// Recipes scale this by Count: 14 for a small puff, 26 as it stands, 80 for the confetti
    /// explosion.
    /// </summary>
    public static readonly ParticleStyle Sprinkles = new("fx-confetti")
    {
        Count = 26,
        Life = new(1, 1.5f),
        Offset = new(0, 0.6f),
        Speed = new(5, 12),
        Spread = 50,
        Gravity = 9,
        Drag = 2.6f,
        Size = new(0.8f, 1.2f),
        Tilt = 180,
        Spin = 600,
        Colors = [Berry, Mint, Honey, Sky, Color.White],
    };

    /// <summary>
    /// Lime holds unless a recipe sets Colors, since Buff leaves the colour alone.
    /// </summary>
    public static readonly ParticleStyle Arrows = new("fx-arrow")
    {
        Count = 7,
        Duration = 0.6f,
        Life = 0.7f,
        Offset = new(0, 0.4f),
        Area = new(1.1f, 0.4f),
        Speed = new(1.2f, 2),
        Gravity = -4,
        Size = new(0.8f, 1.25f),
        Colors = [Lime],
    };

    /// <summary>
    /// Count, Duration, Life and the upward Gravity come from Arrows.
    /// </summary>
    public static readonly ParticleStyle Bolts = Arrows with { Sprite = "fx-bolt", Tilt = 20, Colors = [Honey] };

    /// <summary>What a runner leaves behind.</summary>
    public static readonly ParticleStyle Dust = new("fx-dust")
    {
        Life = new(0.35f, 0.5f),
        Offset = new(-0.15f, 0.05f),
        Area = new(0.08f, 0.06f),
        Speed = 0.5f,
        Direction = 140,
        Size = new(0.65f, 0.95f),
        Tilt = 15,
    };

    /// <summary>
    /// Keeps the Direction, Speed, Area and Tilt of Dust.
    /// </summary>
    public static readonly ParticleStyle Exhaust = Dust with { Offset = new(1.2f, 0.1f), Life = 0.7f, Size = new(1, 1.4f) };

    /// <summary>
    /// With a life of 1.7 s, the letter fades in over the first 0.255 s and starts to fade out at
    /// 1.19 s, while it grows from 0.35 to 1.15.
    /// </summary>
    public static readonly ParticleStyle Snore = new("fx-z")
    {
        Life = 1.7f,
        Offset = new(0.6f, 1.25f),
        Speed = 0.55f,
        Direction = 68,
        Spread = 10,
        Tilt = 15,
        Growth = Curves.Between(0.35f, 1.15f),
        Fade = Curves.Keys((0, 0), (0.15f, 1), (0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// The narrow Spread suits a heart rising from one place; VFX_Change_CH widens it to 80 for
    /// three at once.
    /// </summary>
    public static readonly ParticleStyle Heart = new("fx-heart")
    {
        Life = 1.1f,
        Offset = new(0.7f, 1.6f),
        Area = new(0.1f, 0.1f),
        Speed = 0.7f,
        Direction = 75,
        Spread = 15,
        Size = new(0.8f, 1.2f),
        Tilt = 20,
    };
}
