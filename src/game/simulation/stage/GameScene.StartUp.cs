/*
 * Takes the game from launch to the first stage build as a chain in which each step starts the
 * next. OnStart sets up culture, language and services, FirebaseProcess waits for Firebase,
 * ResourcesProcess loads tables and assets, and GameInitProcess either stops at the update popup
 * or loads the player's record and builds the stage. The version check reads a remote value and
 * the advertisement step reads the record, so neither can move ahead of what it depends on.
 */
using System.Globalization;

namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class GameScene
{
    const string MinimumVersionKey = "Version_Update_AOS";

    /// <summary>The language of the screens that come before the player's record.</summary>
    Language _savedLanguage;

    /// <summary>What the screens before the player's record speak: the language in the save, or the device's.</summary>
    public Language StartUpLanguage => _savedLanguage == Language.None ? UserSettingData.DeviceLanguage : _savedLanguage;

    /// <summary>Compares the first three numbers in turn. A text that is no version never stops the game.</summary>
    public static bool IsVersionAccepted(string appVersion, string? minimumVersion)
    {
        if (ParseVersion(appVersion) is not { } app || ParseVersion(minimumVersion) is not { } minimum)
            return true;

        // Tuples compare as numbers from the left, so 1.10.0 passes a minimum of 1.9.5, where a
        // comparison of texts would refuse it. Equal versions pass.
        return app.CompareTo(minimum) >= 0;
    }

    public bool CheckGameVersion() =>
        IsVersionAccepted(GameServices.Current.Device.AppVersion, Qel_Firebase.getRemoteValueStr(MinimumVersionKey));

    /// <summary>Applies the items against advertisements that the player owns.</summary>
    public void SetADItem()
    {
        var ads = Qel_Applovin.Instance;
        // The flag is only raised here; without the ticket it keeps the value it had. The record
        // must be loaded by now.
        if (TableManager.Item.HasItem(UserData.Instance.StageConcept(), E_Item.AdTicket))
            ads.IsRemoveRewardAD = true;

        if (Qel_Applovin.IsBannerRemoved)
            ads.HideBanner();
        else
            ads.ShowBanner(null, null, BannerPosition.BottomCenter);
    }

    protected override void OnStart()
    {
        // Parsing and formatting that follow the current culture no longer vary with the device's
        // region, for example by a decimal comma.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        World.Current.KeepsScreenAwake = true;
        _savedLanguage = UserSettingData.ReadSavedLanguage();
        // Resolved here because the update popup is given the field itself, not StartUpLanguage
        // with its fallback.
        if (_savedLanguage == Language.None)
            _savedLanguage = UserSettingData.DeviceLanguage;

        ShowFullLoading(StartedProgress, isInit: false);

        Qel_Applovin.InitApplovin();
        Qel_Firebase.InitMessaging();
        Qel_Firebase.Init();
        Qel_LocalPush.Init();
        Qel_LocalPush.RemoveAllNotification();
        StartRoutine(FirebaseProcess());
    }

    static (int Major, int Minor, int Patch)? ParseVersion(string? version)
    {
        if (version?.Split('.') is not [var first, var second, var third, ..])
            return null;

        if (int.TryParse(first, out int major) && int.TryParse(second, out int minor) && int.TryParse(third, out int patch))
            return (major, minor, patch);

        return null;
    }

    IEnumerator<Wait> FirebaseProcess()
    {
        // Only Firebase holds up the chain; the advertisements are waited for later, in InitAD.
        yield return Wait.Until(Qel_Firebase.IsInitFinish);
        Qel_GPGS.instance.InitGPGS();
        ShowFullLoading(ServicesProgress, isInit: false);
        StartRoutine(ResourcesProcess());
    }

    IEnumerator<Wait> ResourcesProcess()
    {
        TableManager.Inst().LoadAll(true);
        TableManager.Inst().LoadAll_Prev(true);
        yield return Wait.For(ResourcesLoader.InitAtlas());
        yield return Wait.For(PrefabManager.Init());
        yield return Wait.For(PrefabManager.Instance.InitPool());
        yield return Wait.For(SoundManager.Init());

        ColorManager.InitLocal();
        Qel_IAP.InitIAP();
        ShowFullLoading(ContentProgress, isInit: false);
        GameInitProcess();
    }

    void GameInitProcess()
    {
        TimeHelper.Init();
        if (!CheckGameVersion())
        {
            PopupManager.Instance.ShowUpdatePopup(
                Texts.UpdateTitle, Texts.UpdateMessage, Texts.UpdateMessage, Texts.UpdateButton,
                Links.OpenStorePage, _savedLanguage);
            // Start-up ends here: no record is loaded, no stage is built and IsLoadComplete stays
            // false.
            return;
        }

        ShowFullLoading(RecordProgress, isInit: false);
        UserData.Instance.LoadAllUserData(() =>
        {
            InitStage(isNext: false, isNew: false);
            IsLoadComplete = true;
            StartRoutine(InitAD());
        });
    }

    IEnumerator<Wait> InitAD()
    {
        // Waited for in a routine of its own, so slow advertisements delay the banner but not the
        // stage.
        yield return Wait.Until(() => Qel_Applovin.IsInitialized);
        SetADItem();
    }
}
