using System.Globalization;

namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class GameScene
{
    const string MinimumVersionKey = "Version_Update_" + "AOS";

    /// <summary>The language of the screens that come before the player's record.</summary>
    Language _savedLanguage;

    /// <summary>Compares the first three numbers in turn. A text that is no version never stops the game.</summary>
    public static bool IsVersionAccepted(string appVersion, string? minimumVersion) =>
        Parse(appVersion) is not { } app || Parse(minimumVersion) is not { } minimum || app.CompareTo(minimum) >= 0;

    public bool CheckGameVersion() =>
        IsVersionAccepted(GameServices.Current.Device.AppVersion, Qel_Firebase.getRemoteValueStr(MinimumVersionKey));

    /// <summary>Applies the items against advertisements that the player owns.</summary>
    public void SetADItem()
    {
        var ads = Qel_Applovin.Instance;
        if (TableManager.Item.HasItem(UserData.Instance.StageConcept(), E_Item.AdTicket))
            ads.IsRemoveRewardAD = true;

        if (Qel_Applovin.IsBannerRemoved)
            ads.HideBanner();
        else
            ads.ShowBanner(null, null, BannerPosition.BottomCenter);
    }

    protected override void OnStart()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        World.Current.KeepsScreenAwake = true;
        _savedLanguage = UserSettingData.ReadSavedLanguage() is not Language.None and var saved
            ? saved
            : UserSettingData.DeviceLanguage;
        ShowFullLoading(0.2f, isInit: false);

        Qel_Applovin.InitApplovin();
        Qel_Firebase.InitMessaging();
        Qel_Firebase.Init();
        Qel_LocalPush.Init();
        Qel_LocalPush.RemoveAllNotification();
        StartRoutine(FirebaseProcess());
    }

    static (int, int, int)? Parse(string? version) =>
        version?.Split('.') is [var a, var b, var c, ..]
        && int.TryParse(a, out int major) && int.TryParse(b, out int minor) && int.TryParse(c, out int patch)
            ? (major, minor, patch)
            : null;

    IEnumerator<Wait> FirebaseProcess()
    {
        yield return Wait.Until(Qel_Firebase.IsInitFinish);
        Qel_GPGS.instance.InitGPGS();
        ShowFullLoading(0.4f, isInit: false);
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
        ShowFullLoading(0.6f, isInit: false);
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
            return;
        }

        ShowFullLoading(0.8f, isInit: false);
        UserData.Instance.LoadAllUserData(() =>
        {
            InitStage(isNext: false, isNew: false);
            IsLoadComplete = true;
            StartRoutine(InitAD());
        });
    }

    IEnumerator<Wait> InitAD()
    {
        yield return Wait.Until(() => Qel_Applovin.IsInitialized);
        SetADItem();
    }
}
