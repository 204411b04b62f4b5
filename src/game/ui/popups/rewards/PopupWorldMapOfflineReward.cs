/*
 * Shows one shop's facility progress, offline earnings and earnings level, and lets the player
 * double the earnings, raise the level or enter the shop. ShowOfflinePopup wires the buttons and
 * remembers the stage, then UpdateUI draws the figures. Doubling and levelling both go through
 * AfterAd, which redraws the panel once the reward has been given. The handlers read the stage and
 * the earnings from fields when they run, so those must match what is on display.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>A shop's panel on the world map: its progress, what it earns while the player is away, and the way in.</summary>
public sealed class PopupWorldMapOfflineReward : PopupBase
{
    public CommonButton adsButton = null!;
    public CommonButton entranceButton = null!;
    public CommonButton upgradeButton = null!;
    public Label progressText = null!;
    public Slider progressBar = null!;

    /// <summary>The shop's logo.</summary>
    public Picture log = null!;

    public Label offlineText = null!;
    public Label offlineMoneyText = null!;
    public Label currentLvText = null!;
    public Label nextLvText = null!;
    public Label currentMoneyText = null!;
    public Label nextMoneyText = null!;
    public Node upgradeArrowObject = null!;
    public Node upgradeAfterObject = null!;

    int _stageIndex;

    /// <summary>The earnings on display, which are what an advertisement doubles.</summary>
    int _offlineReward;

    Action? _onCloseAction;

    static UserData User => UserData.Instance;

    /// <param name="updatecd">Runs just before the switch to the stage.</param>
    public void ShowOfflinePopup(int stageidx, Action? updatecd, Action? onCloseAction)
    {
        ShowPopup();
        adsButton.SetListener(() => AfterAd(loggedLevel: 0, PayDouble));
        upgradeButton.SetListener(LevelUp, isAdButton: true);
        entranceButton.SetListener(() =>
        {
            updatecd?.Invoke();
            GameScene.Instance.NextStage(_stageIndex, isNext: false);
        });

        _stageIndex = stageidx;
        _onCloseAction = onCloseAction;
        log.ShowIcon(TableManager.Stage_Base.Find(stageidx).PopupLogoImage);
        UpdateUI(stageidx);
    }

    public void UpdateUI(int stageidx)
    {
        ShowEarnings(stageidx);
        ShowLevel(stageidx);

        int points = User.UserStageData(stageidx)?.GetFacilityPoint(stageidx) ?? 0;
        int total = TableManager.Stage.TotalFacilityPoint(stageidx);
        progressText.Text = $"{points}/{total}";
        // The cast keeps the fraction: 3 of 12 points gives 0.25, where integer division would
        // give 0. A stage without points shows an empty bar instead of dividing by zero.
        progressBar.Value = total > 0 ? (float)points / total : 0;
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        // Runs only when closing goes through OnClickClose, after the base class has done its
        // part.
        _onCloseAction?.Invoke();
    }

    static string Earnings(int stage, int extraLevels, int span) =>
        GameUtil.ConvertNumberToShort(GameScene.Instance.GetOfflineReward(stage, extraLevels, span));

    void ShowEarnings(int stage)
    {
        _offlineReward = GameScene.Instance.GetOfflineReward(stage, 0, TimeAway.Real);
        // Reads as what has been earned so far, then what the longest absence would earn.
        offlineMoneyText.Text = $"{GameUtil.ConvertNumberToShort(_offlineReward)}/{Earnings(stage, 0, TimeAway.Longest)}";
        adsButton.SetUsable(_offlineReward > 0);
    }

    void ShowLevel(int stage)
    {
        // A stage with no stored level is displayed as level 1.
        int level = User.OfflineRewardLevel.GetValueOrDefault(stage, 1);
        currentLvText.Text = $"Level.{level}";
        nextLvText.Text = $"Level.{level + 1}";
        currentMoneyText.Text = $"+{Earnings(stage, 0, TimeAway.Shortest)}/m";
        // One extra level is passed in, so this is the rate the next upgrade would bring.
        nextMoneyText.Text = $"+{Earnings(stage, 1, TimeAway.Shortest)}/m";

        bool canRise = level < User.GetOfflineRewardData(stage).MaxLevel;
        upgradeButton.SetLook(canRise);
        upgradeButton.ButtonText.Text = canRise ? GameUtil.GetDes(Texts.LevelUp) : "Max";
        upgradeArrowObject.SetActive(canRise);
        upgradeAfterObject.SetActive(canRise);

        // While a higher level exists, the current one takes the disabled colour; at the top level
        // it takes the enabled one.
        var color = ColorManager.Instance.GetColor(canRise ? ColorManager.TEXT_DISABLE : ColorManager.TEXT_ENABLE);
        currentLvText.Color = color;
        currentMoneyText.Color = color;
    }

    /// <summary>
    /// BigInteger arithmetic keeps the doubled int from overflowing.
    /// </summary>
    void PayDouble() => OfflinePayout.Pay(OfflinePayout.AdFactor * (BigInteger)_offlineReward, adsButton);

    void LevelUp()
    {
        int lastLevel = User.GetOfflineRewardData(_stageIndex).MaxLevel;
        // The limit is checked again on the click, so at the top level no advertisement is
        // started. A stage with no stored level is left alone too.
        if (User.OfflineRewardLevel.TryGetValue(_stageIndex, out int level) && level < lastLevel)
            AfterAd(level, () => User.UpgradeOfflineLevel(_stageIndex));
    }

    void AfterAd(int loggedLevel, Action reward)
    {
        // Delegates run in the order they were added, so the panel is redrawn after the reward has
        // changed the data. With no failure handler, a failed advertisement pays nothing here.
        reward += () => UpdateUI(_stageIndex);
        Qel_Applovin.Instance.ShowRewardedAd(ADRewardLogType.Offline2x, reward, fail: null, isSave: false, loggedLevel);
    }
}
