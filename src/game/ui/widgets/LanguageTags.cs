namespace Tumbelin.Game.UI;

/// <summary>Tells the labels which language they are in, so that shared characters take that language's forms.</summary>
public sealed class LanguageTags : Component, IUpdatable
{
    public static string Of(Language language) => language switch
    {
        Language.Ko => "ko",
        Language.Ja => "ja",
        Language.DE => "de",
        Language.ES => "es",
        Language.Fr => "fr",
        Language.ID => "id",
        Language.MS => "ms",
        Language.pt_PT => "pt-PT",
        Language.th => "th",
        Language.vi => "vi",
        Language.zh_CN => "zh-CN",
        Language.zh_TV => "zh-TW",
        _ => "en",
    };

    public void Update()
    {
        if (GameScene.Instance is { IsLoadComplete: true })
            Label.Language = Of(UserData.Instance.userSettingData.UserLanguage);
    }
}
