/*
 * Shows the stored settings and writes each change back to them. The fields hold a copy that
 * GetUserSettingData reads and UpdateSettingUI draws, so the two are called in that order. A
 * toggle updates its copy, its pictures, the stored setting and the manager that applies it, while
 * a change of language reads and draws everything again.
 */
using System.Net;

namespace Tumbelin.Game.UI.Popups;

/// <summary>The player's settings and the links to the maker.</summary>
public sealed class PopupMenu : PopupBase
{
    public CommonToggle soundToggle = null!;
    public CommonToggle hapticToggle = null!;
    public Node soundOnObject = null!;
    public Node soundOffObject = null!;
    public Node hapticOnObject = null!;
    public Node hapticOffObject = null!;
    public DropdownElement languageDropdown = null!;
    public CommonButton customerServiceButton = null!;
    public CommonButton termsOfServiceButton = null!;
    public CommonButton privacyPolicyButton = null!;
    public CommonButton? restoreIAPButton;
    public Label versionText = null!;

    bool _isInit;
    bool _isSoundOn;
    bool _isHapticOn;
    Language _currentLanguage;

    static UserSettingData Settings => UserData.Instance.userSettingData;
    static IDevice Device => GameServices.Current.Device;

    /// <summary>Escapes for a mail link, in which a plus is not a space.</summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public static void SetToggleObjects(bool isOn, Node on, Node off)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    public void ShowMenuPopup(bool isshow)
    {
        ShowPopup();
        GetUserSettingData();
        // Once only, since listeners added on every showing would make one switch run its handler
        // several times. It follows GetUserSettingData because the dropdown starts from the
        // language read there.
        if (!_isInit)
            SetUIListeners();

        UpdateSettingUI();
    }

    public void GetUserSettingData()
    {
        _isSoundOn = Settings.IsSoundOn;
        _isHapticOn = Settings.IsHaptic;
        _currentLanguage = Settings.UserLanguage;
        soundToggle.IsOn = _isSoundOn;
        hapticToggle.IsOn = _isHapticOn;
    }

    public void SetUIListeners()
    {
        _isInit = true;
        soundToggle.AddListener(SwitchSound);
        hapticToggle.AddListener(SwitchHaptics);
        restoreIAPButton?.Node.SetActive(false);
        customerServiceButton.SetListener(WriteToSupport);
        termsOfServiceButton.SetListener(() => OpenPage("terms"));
        privacyPolicyButton.SetListener(() => OpenPage("privacy"));

        // The dropdown works with plain numbers, so the languages are cast to int here and back in
        // its callback. None is no choice for a player and is left out.
        List<int> languages = [.. Enum.GetValues<Language>().Where(language => language != Language.None).Cast<int>()];
        languageDropdown.Init(language => OnClickLanguageButton((Language)language), languages, (int)_currentLanguage);
    }

    public void UpdateSettingUI()
    {
        SetToggleObjects(_isSoundOn, soundOnObject, soundOffObject);
        SetToggleObjects(_isHapticOn, hapticOnObject, hapticOffObject);
        languageDropdown.UpdateElements((int)_currentLanguage);
        // Built anew on each update, so that the text around the version can follow a change of
        // language.
        versionText.Text = string.Format(GameUtil.GetDes(Texts.AppVersion), Device.AppVersion);
    }

    public void OnClickLanguageButton(Language language)
    {
        Settings.SetLanguage(language);
        // Read back from the settings, so the menu shows what they now hold and not merely what
        // was asked for.
        GetUserSettingData();
        UpdateSettingUI();
    }

    /// <summary>There are no other games to promote.</summary>
    public void ShowInhousePopup() { }

    /// <summary>
    /// Subject and body are escaped separately: a space becomes %20, a slash %2F and a line break
    /// %0A, so none of them can break up the link.
    /// </summary>
    static void WriteToSupport() => Links.OpenSupportMail(
        EscapeURL("Tumbelin / 고객 문의"),
        EscapeURL("이 곳에 내용을 작성해주세요.\n\n\n\n_______\n\n\n"
            + $"Device Model : {Device.Model}\nDevice OS : {Device.OperatingSystem}\n"
            + $"UID : {Qel_GPGS.instance.UserId}\nGame Version : {Device.AppVersion}\n\n\n_______"));

    /// <summary>
    /// Korean terms open /terms/kr, and any other language gets /terms/en. The language is read at
    /// the click, so a change made in the open menu counts.
    /// </summary>
    void OpenPage(string page) => Links.OpenWebPage($"/{page}/{(_currentLanguage == Language.Ko ? "kr" : "en")}");

    void SwitchSound(bool isOn)
    {
        // Kept in step with the setting, because UpdateSettingUI draws from this field.
        _isSoundOn = isOn;
        SetToggleObjects(isOn, soundOnObject, soundOffObject);
        Settings.SetSoundOn(isOn);
        SoundManager.Instance.SetSoundEnable(isOn);
    }

    void SwitchHaptics(bool isOn)
    {
        _isHapticOn = isOn;
        SetToggleObjects(isOn, hapticOnObject, hapticOffObject);
        Settings.SetHaptic(isOn);
        HapticManager.Instance.SetHapticEnable(isOn);
    }
}
