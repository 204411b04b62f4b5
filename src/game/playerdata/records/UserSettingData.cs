namespace Tumbelin.Game.PlayerData;

/// <summary>The player's options, and the event by which every text follows the language.</summary>
public sealed partial class UserSettingData
{
    Action? _onChangeLanguage;

    public bool IsSoundOn { get; private set; }
    public bool IsHaptic { get; private set; }
    public bool IsLowSpec { get; private set; }
    public Language UserLanguage { get; private set; }

    public void SetSoundOn(bool isOn)
    {
        IsSoundOn = isOn;
        SaveSettingData();
    }

    public void SetHaptic(bool isOn)
    {
        IsHaptic = isOn;
        SaveSettingData();
    }

    public void SetLowSpec(bool isOn)
    {
        IsLowSpec = isOn;
        SaveSettingData();
    }

    public void SetLanguage(Language language)
    {
        UserLanguage = language;
        AnnounceLanguage();
        SaveSettingData();
    }

    public void AddChangeLanguageEvent(Action listener, bool invoke)
    {
        _onChangeLanguage += listener;
        if (invoke)
            listener();
    }

    public void RemoveChangeLanguageEvent(Action? listener) => _onChangeLanguage -= listener;

    /// <summary>A new player's settings. Texts that are on screen already stay subscribed.</summary>
    public void InitSettings()
    {
        IsSoundOn = IsHaptic = true;
        IsLowSpec = false;
        GameScene.Instance?.SetLowSpec(IsLowSpec);
        UserLanguage = DeviceLanguage;
        SaveSettingData();
    }

    public void SaveSettingData() => GameManager.SaveWrapped(SaveKeys.Settings, StoredLayout);

    public void LoadSettingData()
    {
        if (GameManager.LoadWrapped(SaveKeys.Settings, StoredLayout))
            Apply();
        else
            InitSettings();
    }

    internal void AnnounceLanguage() => _onChangeLanguage?.Invoke();

    /// <summary>Hands the settings to whichever of the managers exist.</summary>
    internal void Apply()
    {
        SoundManager.Instance?.SetSoundEnable(IsSoundOn);
        HapticManager.Instance?.SetHapticEnable(IsHaptic);
        GameScene.Instance?.SetLowSpec(IsLowSpec);
    }

    /// <summary>After a cloud load: keeps the listeners, and the language when the download names none that exists.</summary>
    internal void TakeOverFrom(UserSettingData old)
    {
        _onChangeLanguage = old._onChangeLanguage;
        if (UserLanguage == Language.None || !Enum.IsDefined(UserLanguage))
            UserLanguage = old.UserLanguage;
    }

    internal void StoredLayout(IRecordMembers members)
    {
        SwitchLayout(members);
        UserLanguage = members.Sync("language", UserLanguage);
    }

    internal void CloudLayout(IPayloadMembers members)
    {
        SwitchLayout(members);
        UserLanguage = members.Sync("userlanguage", UserLanguage);

        // The payload repeats these; what is read from them is dropped.
        members.Sync("IsSoundOn", IsSoundOn);
        members.Sync("IsHaptic", IsHaptic);
        members.Sync("IsLowSpec", IsLowSpec);
        members.Sync("UserLanguage", UserLanguage);
    }

    void SwitchLayout(IRecordMembers members)
    {
        IsSoundOn = members.Sync("isSoundOn", IsSoundOn);
        IsHaptic = members.Sync("isHaptic", IsHaptic);
        IsLowSpec = members.Sync("isLowSpec", IsLowSpec);
    }
}
