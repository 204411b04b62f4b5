namespace Tumbelin.Game.Foundation;

/// <summary>Small helpers that keep no state: texts, number and time formats, and the isometric view's geometry.</summary>
public static partial class GameUtil
{
    const char FirstHangulSyllable = '가', LastHangulSyllable = '힣';
    const int HangulFinals = 28, NoFinal = 0, FinalRieul = 8;

    /// <summary>A text for display, in the player's language. Index 0 and a blank cell show nothing.</summary>
    public static string GetDes(int index) => index == 0 ? "" : GetDes(index, SpokenLanguage) ?? "";

    /// <summary>Until the player's record is read, it names no language, and the start-up screens speak the saved or the device's.</summary>
    static Language SpokenLanguage => UserData.Instance.userSettingData.UserLanguage switch
    {
        Language.None => GameScene.Instance?.StartUpLanguage ?? UserSettingData.DeviceLanguage,
        var chosen => chosen,
    };

    /// <summary>A cell of the string table, null when it is blank. A wrong index or language gives a text that says so.</summary>
    public static string? GetDes(int index, Language language)
    {
        var row = TableManager.String.Find(index);
        if (row.Index == 0)
            return $"string error : {index}";

        string? text = language switch
        {
            Language.En => row.String_En,
            Language.Ko => row.String_Ko,
            Language.Ja => row.String_Ja,
            Language.DE => row.String_DE,
            Language.ES => row.String_ES,
            Language.Fr => row.String_Fr,
            Language.ID => row.String_ID,
            Language.MS => row.String_MS,
            Language.pt_PT => row.String_pt_PT,
            Language.th => row.String_th,
            Language.vi => row.String_vi,
            Language.zh_CN => row.String_zh_CN,
            Language.zh_TV => row.String_zh_TW,
            _ => "",
        };
        return text is "" ? $"empty : {index}" : text;
    }

    /// <summary>The text that holds a language's name for itself.</summary>
    public static int GetLanguageIndex(Language language) => language switch
    {
        Language.Ko => Texts.NameOfKorean,
        >= Language.Ja and <= Language.zh_TV => Texts.NameOfJapanese + (language - Language.Ja),
        _ => Texts.NameOfEnglish,
    };

    public static string GetGradeText(GradeType grade) => grade switch
    {
        GradeType.Normal => GetDes(Texts.GradeNormal),
        GradeType.Rare => GetDes(Texts.GradeRare),
        GradeType.Unique => GetDes(Texts.GradeUnique),
        _ => "",
    };

    /// <summary>The first particle after a final consonant, the second after a vowel, none after a foreign word.</summary>
    public static string GetKoreanPrepositionalParticle(string word, string first, string second) =>
        FinalConsonant(word) switch { null => "", NoFinal => second, _ => first };

    /// <summary>The same for particles such as (으)로, which treat a final ㄹ like a vowel.</summary>
    public static string GetKoreanObjectPrepositionalParticle(string word, string first, string second) =>
        FinalConsonant(word) switch { null => "", NoFinal or FinalRieul => second, _ => first };

    static int? FinalConsonant(string word) =>
        word[^1] is >= FirstHangulSyllable and <= LastHangulSyllable ? (word[^1] - FirstHangulSyllable) % HangulFinals : null;
}
