/*
 * Keeps the colours that the kit and the screen templates share in one place, set once and never
 * reassigned, so that a value changed here reaches the pieces built with it.
 */
namespace Tumbelin.Game.Templates;

/// <summary>The colours of the interface.</summary>
public static class Tones
{
    /// <summary>
    /// Kit.Muted and Kit.Outlined both start from Kit.Ink, and Outlined draws its outline in this
    /// colour too.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4A2638);
    public static readonly Color Muted = Color.Hex(0x8A6270);
    public static readonly Color Cream = Color.Hex(0xFFF8EA);
    public static readonly Color Milk = Color.Hex(0xF7E6CE);
    public static readonly Color Biscuit = Color.Hex(0xDFC4AE);
    /// <summary>
    /// The popup backdrop uses it, and so does the tutorial's highlight, where four shades and the
    /// tinted hole must match to look like one sheet.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x501A5E, 0.8f);

    /// <summary>For what mostly comes up over a dim that is there already.</summary>
    public static readonly Color LightDim = Color.Hex(0x501A5E, 0.55f);

    public static readonly Color Night = Color.Hex(0x3B1F2E);

    public static readonly Color Berry = Color.Hex(0xFF7FA3);
    public static readonly Color Mint = Color.Hex(0x46C4B6);
    public static readonly Color Orange = Color.Hex(0xFF9D35);
    public static readonly Color Honey = Color.Hex(0xFFC93F);
    public static readonly Color Money = Color.Hex(0x69C94F);
    public static readonly Color Sky = Color.Hex(0x6DBDF5);
    public static readonly Color Cherry = Color.Hex(0xF65E5B);
    public static readonly Color Grey = Color.Hex(0xBDB3C6);

    public static readonly Color PaleBerry = Color.Hex(0xFFD0DD);
    public static readonly Color PaleMint = Color.Hex(0xC9ECDF);
    public static readonly Color PaleHoney = Color.Hex(0xFFE58A);
    public static readonly Color PaleSky = Color.Hex(0xB4E4FF);
    public static readonly Color PaleMoney = Color.Hex(0xCDF2B0);
}
