/*
 * Holds a list of named colours and finds them by string key. Grades and button colours are turned
 * into keys first, and every lookup ends in GetColor, so a key without an entry shows as white
 * instead of failing.
 */
namespace Tumbelin.Game.Foundation;

/// <summary>Colours by name, so that screens share one palette.</summary>
public sealed class ColorManager : ScriptableBase<ColorManager>
{
    /// <summary>
    /// The value is the constant's own name, so renaming a constant also changes the key that is
    /// looked up in the data.
    /// </summary>
    public const string WHITE = nameof(WHITE);
    public const string TEXT_ENABLE = nameof(TEXT_ENABLE);
    public const string TEXT_DISABLE = nameof(TEXT_DISABLE);
    public const string TEXT_ALERT = nameof(TEXT_ALERT);
    public const string TEXT_BUFF = nameof(TEXT_BUFF);
    public const string PRODUCT_DIM = nameof(PRODUCT_DIM);

    /// <summary>
    /// GetCommonButtonColors builds its key from the enum member's name, so DISABLE gives
    /// COMMON_BUTTON_DISABLE_BG. A renamed member would miss its entry and turn white.
    /// </summary>
    public const string COMMON_BUTTON_DISABLE_BG = nameof(COMMON_BUTTON_DISABLE_BG);
    public const string COMMON_BUTTON_DISABLE_LINEIN = nameof(COMMON_BUTTON_DISABLE_LINEIN);
    public const string COMMON_BUTTON_DISABLE_LINEOUT = nameof(COMMON_BUTTON_DISABLE_LINEOUT);
    public const string COMMON_BUTTON_ORANGE_BG = nameof(COMMON_BUTTON_ORANGE_BG);
    public const string COMMON_BUTTON_ORANGE_LINEIN = nameof(COMMON_BUTTON_ORANGE_LINEIN);
    public const string COMMON_BUTTON_ORANGE_LINEOUT = nameof(COMMON_BUTTON_ORANGE_LINEOUT);
    public const string COMMON_BUTTON_GREEN_BG = nameof(COMMON_BUTTON_GREEN_BG);
    public const string COMMON_BUTTON_GREEN_LINEIN = nameof(COMMON_BUTTON_GREEN_LINEIN);
    public const string COMMON_BUTTON_GREEN_LINEOUT = nameof(COMMON_BUTTON_GREEN_LINEOUT);
    public const string COMMON_BUTTON_PINK_BG = nameof(COMMON_BUTTON_PINK_BG);
    public const string COMMON_BUTTON_PINK_LINEIN = nameof(COMMON_BUTTON_PINK_LINEIN);
    public const string COMMON_BUTTON_PINK_LINEOUT = nameof(COMMON_BUTTON_PINK_LINEOUT);
    public const string COMMON_BUTTON_WHITE_BG = nameof(COMMON_BUTTON_WHITE_BG);
    public const string COMMON_BUTTON_WHITE_LINEIN = nameof(COMMON_BUTTON_WHITE_LINEIN);
    public const string COMMON_BUTTON_WHITE_LINEOUT = nameof(COMMON_BUTTON_WHITE_LINEOUT);

    public const string GRADE_COMMON = nameof(GRADE_COMMON);
    public const string GRADE_NORMAL = nameof(GRADE_NORMAL);
    public const string GRADE_RARE = nameof(GRADE_RARE);
    public const string GRADE_UNIQUE = nameof(GRADE_UNIQUE);
    /// <summary>
    /// GetGradeTextColor reaches these by adding "_TEXT" to the grade's key, so each must stay the
    /// plain grade name plus that suffix.
    /// </summary>
    public const string GRADE_COMMON_TEXT = nameof(GRADE_COMMON_TEXT);
    public const string GRADE_NORMAL_TEXT = nameof(GRADE_NORMAL_TEXT);
    public const string GRADE_RARE_TEXT = nameof(GRADE_RARE_TEXT);
    public const string GRADE_UNIQUE_TEXT = nameof(GRADE_UNIQUE_TEXT);

    /// <summary>
    /// Order matters when a key occurs twice, because the search stops at the first match.
    /// </summary>
    public List<ColorData> colorData = [];

    public sealed record ColorData(string key, Color color);

    /// <summary>
    /// A read-only view of the same list, not a copy, so later changes to colorData show through
    /// it.
    /// </summary>
    public IReadOnlyList<ColorData> COLORDATA => colorData;

    /// <summary>The first colour of that name; white when there is none.</summary>
    public Color GetColor(string? key)
    {
        // The comparison is exact, including case: "white" does not find "WHITE".
        foreach (var entry in colorData)
        {
            if (entry.key == key)
                return entry.color;
        }

        return Color.White;
    }

    public Color GetGradeColor(GradeType grade) => GetColor(GradeKey(grade));

    /// <summary>
    /// Rare becomes GRADE_RARE, then GRADE_RARE_TEXT.
    /// </summary>
    public Color GetGradeTextColor(GradeType grade) => GetColor(GradeKey(grade) + "_TEXT");

    /// <summary>The colours of a button's layers, of which there is one: its background.</summary>
    public List<Color> GetCommonButtonColors(CommonButtonColor color) => [GetColor($"COMMON_BUTTON_{color}_BG")];

    /// <summary>
    /// Any grade not named here shares the common key, so both grade lookups still have a key to
    /// search for.
    /// </summary>
    static string GradeKey(GradeType grade) => grade switch
    {
        GradeType.Normal => GRADE_NORMAL,
        GradeType.Rare => GRADE_RARE,
        GradeType.Unique => GRADE_UNIQUE,
        _ => GRADE_COMMON,
    };
}
