/*
 * Asks SDL for the user's preferred locales and maps the first one alone to a language of the
 * game, so later entries are not tried when that one gives Unknown.
 */
namespace Tumbelin.Desktop;

/// <summary>The user's language. Nothing else of the system's locale reaches the game.</summary>
static class Locale
{
    public static unsafe SystemLanguage PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count == 0
            ? SystemLanguage.English
            : LanguageOf(PtrToStringUTF8(locales[0]->language)!, PtrToStringUTF8(locales[0]->country));
        // The strings lie inside SDL's block, so it can be freed only once they have been
        // converted.
        SDL_free(locales);
        return language;
    }

    /// <summary>
    /// The country matters only for a bare "zh": "TW" matches the first arm and gives Traditional,
    /// while "CN" or null falls to the second and gives Simplified.
    /// </summary>
    public static SystemLanguage LanguageOf(string language, string? country) => language switch
    {
        "zh" when country is "TW" or "HK" or "MO" => SystemLanguage.ChineseTraditional,
        "zh" or "zh-Hans" => SystemLanguage.ChineseSimplified,
        "zh-Hant" => SystemLanguage.ChineseTraditional,
        "en" => SystemLanguage.English,
        "de" => SystemLanguage.German,
        "es" => SystemLanguage.Spanish,
        "fr" => SystemLanguage.French,
        "id" => SystemLanguage.Indonesian,
        "it" => SystemLanguage.Italian,
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        "pt" => SystemLanguage.Portuguese,
        "ru" => SystemLanguage.Russian,
        "th" => SystemLanguage.Thai,
        "vi" => SystemLanguage.Vietnamese,
        _ => SystemLanguage.Unknown,
    };
}
