/*
 * Shows a buff's level as lit pips and sells the next level through a money button and an
 * advertisement button. SetUpgradeData keeps the buff, the level, the next row and the callback,
 * and later clicks work from these, so it has to run again after each payment; the popup's
 * callback sees to that. Both ways of paying meet in Rise, which stores the new level and reports
 * true. An advertisement that does not yet complete the price reports false, so that the count is
 * redrawn.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>One line of upgrades, whose next level costs money or a number of advertisements.</summary>
public sealed class UpgradeHRElement : Component
{
    const float ParticleDelay = 0.1f;
    const string MaxCaption = "Max";

    public CommonButton upgradeAdsButton = null!;
    public Picture upgradeIcon = null!;
    public Label name = null!;

    /// <summary>Plays whenever it is shown.</summary>
    public Node upgradeParticle = null!;

    /// <summary>The lit pips, each a child of its socket.</summary>
    public List<Node> guageObject = [];

    Table_Buff_Data buff;
    Table_Upgrade_Data next;
    int level;
    Action<bool>? purchased;

    public CommonButton UpgradeMoneyButton { get; set; } = null!;

    static UserData User => UserData.Instance;

    /// <param name="data">One buff's rows; row i leads from level i to the next.</param>
    /// <param name="updatecb">Told after every payment whether the level rose.</param>
    public void SetUpgradeData(List<Table_Upgrade_Data> data, Action<bool> updatecb)
    {
        Node.SetActive(true);
        upgradeParticle.SetActive(false);
        buff = TableManager.Buff.Find(data[0].BuffIndex);
        level = User.GetUserUpgradeLevel(data[0].BuffIndex, User.CurrentConcept);
        // At the top level no row is left and this is the default; the Max caption then replaces
        // the texts made from it.
        next = data.ElementAtOrDefault(level);
        purchased = updatecb;

        upgradeIcon.ShowIcon(buff.Icon);
        name.Text = GameUtil.GetDes(buff.Name);
        foreach (var (place, pip) in guageObject.Index())
        {
            // At level 2 with 5 rows and 6 sockets, the first two pips are lit, five sockets show
            // and the sixth is hidden.
            pip.SetActive(place < level);
            pip.Parent?.SetActive(place < data.Count);
        }

        bool canRise = level < data.Count;
        bool canPay = canRise && User.GetGoods(GoodsType.Money) >= next.BuyPrice;
        // Counts down: a price of 3 advertisements with 1 watched reads 2/3.
        string adsLeft = $"{next.BuyPriceAD - User.GetUpgradeAdsCount(next.Index)}/{next.BuyPriceAD}";
        Offer(UpgradeMoneyButton, canRise ? $"{next.BuyPrice}" : MaxCaption, canPay ? BuyWithMoney : null);
        Offer(upgradeAdsButton, canRise ? adsLeft : MaxCaption, canRise ? BuyWithAd : null);
    }

    public void InvokeParticle() => upgradeParticle.SetActive(true);

    public Dictionary<string, string> GetUpgradeLogParam(bool isAD, E_BuffGroup buffGroup, int buffLevel) => new()
    {
        ["spend"] = isAD ? "ad" : "money",
        ["skip"] = isAD ? Qel_Applovin.Instance.GetRewardADSkipLogStr() : "null",
        ["upgrade"] = buffGroup switch
        {
            E_BuffGroup.PlayerStack => "player_stack",
            E_BuffGroup.PlayerSpeed => "player_speed",
            E_BuffGroup.PlayerPrice => "money_up",
            E_BuffGroup.NpcStack => "staff_stack",
            E_BuffGroup.NpcSpeed => "staff_speed",
            E_BuffGroup.NpcHireStaff => "hire_staff",
            _ => "null",
        },
        ["level"] = $"{buffLevel}",
    };

    void Offer(CommonButton button, string price, OnButtonClickDelegate? buy)
    {
        button.ButtonText.Text = price;
        button.SetLook(isEnabled: buy is not null);
        // The button is set up again after every payment, and a listener left from before would
        // make one click pay twice.
        button.RemoveAllListeners();
        if (buy is not null)
            button.AddListener(buy, isAdButton: button == upgradeAdsButton);
    }

    void BuyWithMoney()
    {
        // The button was lit from an earlier reading of the balance, so the level rises only if
        // the payment itself is accepted.
        if (User.AddGoods(GoodsType.Money, -next.BuyPrice, isCheckMax: true))
            Rise(isAD: false);
    }

    void BuyWithAd() => Qel_Applovin.Instance.ShowRewardedAd(
        GameUtil.GetADLogTypeByBuffGroup(buff.BuffGroup, isBottom: false), CountAd, fail: null, isSave: false, level + 1);

    void CountAd()
    {
        if (User.AddUpgradeAdsCount(next.Index))
            Rise(isAD: true);
        else
            purchased?.Invoke(false);
    }

    void Rise(bool isAD)
    {
        User.AddUpgradeLevel(next.BuffIndex, User.CurrentConcept);
        // The redraw that the callback sets off hides the particle node. The delay lets that
        // happen first; shown at once, the particle would be hidden again straight away.
        After(ParticleDelay, InvokeParticle);
        Qel_Log.Log_FireBase("m_upgrade_unit", GetUpgradeLogParam(isAD, buff.BuffGroup, level + 1));
        // This comes last because the callback runs SetUpgradeData, which replaces level and next.
        // The log above still needs the old level: a rise from 2 is logged as 3.
        purchased?.Invoke(true);
    }
}
