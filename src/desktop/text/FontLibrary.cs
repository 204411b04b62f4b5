/*
 * Splits a text into stretches that one face can draw, and has each face shape its own stretch.
 * Shape walks the letters and asks FaceFor, which tries the display face, then the preferred
 * family, then the system's match. Faces are opened on first need and kept in concurrent
 * dictionaries, because Typesetter's warm-up uses them from another thread.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Tumbelin.Desktop;

/// <summary>
/// Chooses a face for each character: the display face where it can, else one for the language, else any the system has.
/// </summary>
sealed class FontLibrary
{
    /// <summary>
    /// In ems, as the width of a stroke around the filled letter: at size 40 it is 2, so 1 on each
    /// side.
    /// </summary>
    public const float DisplayThickening = 0.05f;

    const float ThaiThickening = 0.025f;
    const string ThaiFamily = "Loma";
    const int FirstThaiLetter = 0x0E00, LastThaiLetter = 0x0E7F;

    readonly Lazy<Face> display;
    readonly ConcurrentDictionary<string, Face> byFamily = new();
    readonly ConcurrentDictionary<(int CodePoint, string Language), Face> matches = new();
    /// <summary>
    /// Null marks a family that isn't installed, so later letters don't search for it again.
    /// </summary>
    readonly ConcurrentDictionary<string, Face?> preferred = new();

    public FontLibrary(BuiltContent content) => display = new(() =>
        SKTypeface.FromFile(Path.Combine(content.Folder, "Fonts", "Quicksand-Bold.ttf")) is { } typeface
            ? new Face(typeface, DisplayThickening)
            : Adopt(SKTypeface.FromFamilyName(null, SKFontStyle.Bold)));

    /// <summary>The glyphs of a text, in its order.</summary>
    public List<Glyph> Shape(string text, string language)
    {
        List<Glyph> glyphs = [];
        var face = display.Value;
        int start = 0;
        int index = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            var next = StaysWithPrevious(letter, face) ? face : FaceFor(letter.Value, language);
            // A change of face ends the stretch before this letter. If the display face lacks 猫,
            // "Cat猫" is shaped from 0 to 3 with it and from 3 to 4 with another. If the very first
            // letter needs another face, the stretch ended here is empty.
            if (next != face)
            {
                face.Shape(text, start, index, glyphs);
                face = next;
                start = index;
            }

            // Counts UTF-16 units, since glyphs are matched to places in the string: a letter
            // stored as a surrogate pair adds 2.
            index += letter.Utf16SequenceLength;
        }

        face.Shape(text, start, index, glyphs);
        return glyphs;
    }

    /// <summary>
    /// A mark stays in its letter's stretch where that face has it, because separate stretches are
    /// shaped apart.
    /// </summary>
    static bool StaysWithPrevious(Rune letter, Face previous) => Rune.GetUnicodeCategory(letter) switch
    {
        UnicodeCategory.Control or UnicodeCategory.Format => true,
        UnicodeCategory.NonSpacingMark => previous.Has(letter.Value),
        _ => false,
    };

    // Japanese, Korean and the two Chinese write many of the same characters differently.
    static string PreferredFamily(int codePoint, string language) => (codePoint, language) switch
    {
        ( >= FirstThaiLetter and <= LastThaiLetter, _) => ThaiFamily,
        (_, "ja") => "Noto Sans CJK JP",
        (_, "ko") => "Noto Sans CJK KR",
        (_, "zh-TW") => "Noto Sans CJK TC",
        _ => "Noto Sans CJK SC",
    };

    Face FaceFor(int codePoint, string language)
    {
        if (display.Value.Has(codePoint))
            return display.Value;
        if (preferred.GetOrAdd(PreferredFamily(codePoint, language), Installed) is { } face && face.Has(codePoint))
            return face;

        return matches.GetOrAdd((codePoint, language), _ =>
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint) is { } match
                ? Adopt(match)
                : display.Value);
    }

    /// <summary>
    /// The system may answer with a substitute family, which the comparison of names turns down.
    /// </summary>
    Face? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family
            ? Adopt(typeface)
            : null;

    Face Adopt(SKTypeface typeface) =>
        byFamily.GetOrAdd(typeface.FamilyName, family => new Face(typeface, family == ThaiFamily ? ThaiThickening : 0));
}
