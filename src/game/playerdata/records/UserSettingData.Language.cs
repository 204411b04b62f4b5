namespace Tumbelin.Game.PlayerData;

// The language to speak before the player's record is loaded.
public sealed partial class UserSettingData
{
    /// <summary>The game's language for the device's. Malay can only be chosen in the menu.</summary>
    public static Language DeviceLanguage => World.Current.Host.SystemLanguage switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => Language.zh_CN,
        SystemLanguage.ChineseTraditional => Language.zh_TV,
        SystemLanguage.French => Language.Fr,
        SystemLanguage.German => Language.DE,
        SystemLanguage.Indonesian => Language.ID,
        SystemLanguage.Japanese => Language.Ja,
        SystemLanguage.Korean => Language.Ko,
        SystemLanguage.Portuguese => Language.pt_PT,
        SystemLanguage.Spanish => Language.ES,
        SystemLanguage.Thai => Language.th,
        SystemLanguage.Vietnamese => Language.vi,
        _ => Language.En,
    };

    /// <summary>The language in the save, or <see cref="Language.None"/> when it has none.</summary>
    public static Language ReadSavedLanguage()
    {
        var saved = new UserSettingData();
        GameManager.LoadWrapped(SaveKeys.Settings, saved.StoredLayout);
        return saved.UserLanguage;
    }
}
