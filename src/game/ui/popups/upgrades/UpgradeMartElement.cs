/*
 * Sells the levels of one buff for money and shows its value before and after. SetBuffData loads
 * the buff and its rows on the first call, reads the player's level on every call and ends in
 * ShowElement, which draws the texts and subscribes to the balance. OnBalanceChanged decides
 * whether the button is lit, and OnDisable ends the subscription. After a paid click the element
 * moves its own level on and draws itself again.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>A line of upgrades, paid in money only, that shows the buff before and after. No screen uses it yet.</summary>
public sealed class UpgradeMartElement : Component
{
    const GoodsType CostType = GoodsType.Money;

    public CommonButton upgradeButton = null!;
    public Node nextArrow = null!;
    public Picture buffIcon = null!;
    public Label buffLevelText = null!;
    public Label buffDiscriptionText = null!;
    public Label buffBeforeText = null!;
    public Label buffAfterText = null!;

    List<Table_Upgrade_Data> _cachedUpgradeTables = [];
    Table_Buff_Data _cachedBuffData;

    /// <summary>The level on sale.</summary>
    int _currentLevel;

    bool _isInit;
    Action<int, int>? upgradeCallback;

    static UserData User => UserData.Instance;

    /// <summary>
    /// This has to be tested before Cost, which indexes the rows directly: with 5 rows, level 4
    /// still has a price and level 5 has none.
    /// </summary>
    bool IsMax => _currentLevel >= _cachedUpgradeTables.Count;
    BigInteger Cost => _cachedUpgradeTables[_currentLevel].BuyPrice;

    /// <param name="cb">Told the buff and the level on sale at every click.</param>
    public void SetBuffData(int buffIndex, Action<int, int>? cb)
    {
        // The buff, its rows and the callback are kept from the first call; a later call reads
        // only the level again.
        if (!_isInit)
        {
            _isInit = true;
            upgradeCallback = cb;
            _cachedBuffData = TableManager.Buff.Find(buffIndex);
            _cachedUpgradeTables = TableManager.Upgrade.GetBuffList(buffIndex);
            buffIcon.ShowIcon(_cachedBuffData.Icon);
            upgradeButton.SetListener(OnClickUpgrade);
        }

        _currentLevel = User.GetUserUpgradeLevel(buffIndex, User.CurrentConcept) + 1;
        ShowElement();
    }

    public void ShowElement()
    {
        buffDiscriptionText.Text = GameUtil.GetDes(_cachedBuffData.Name);
        buffLevelText.Text = IsMax ? "MAX" : $"Lv.{_currentLevel}";
        buffBeforeText.Text = ValueAt(_currentLevel - 1);
        buffAfterText.Text = IsMax ? "" : ValueAt(_currentLevel);
        nextArrow.SetActive(!IsMax);
        upgradeButton.ButtonText.Text = IsMax ? "MAX" : GameUtil.ConvertNumberToShort(Cost);
        upgradeButton.ButtonIcon.Sprite = ResourcesLoader.LoadGoodsSprite(CostType);
        upgradeButton.ButtonIcon.Node.SetActive(!IsMax);
        User.AddGoodsChangeCallback(CostType, OnBalanceChanged, invokesOnce: true);
    }

    public void OnClickUpgrade()
    {
        upgradeCallback?.Invoke(_cachedBuffData.Index, _currentLevel);
        // The test for the top level comes first so that Cost is not read past the last row. A
        // refused payment also returns here, before any level is given.
        if (IsMax || !User.AddGoods(CostType, -Cost, isCheckMax: true))
            return;

        User.AddUpgradeLevel(_cachedBuffData.Index, User.CurrentConcept);
        _currentLevel++;
        ShowElement();
    }

    /// <summary>
    /// The player's data would otherwise go on calling a disabled element. Once disabled, it hears
    /// of the balance again only after another ShowElement.
    /// </summary>
    protected override void OnDisable() => User.RemoveGoodsChangeCallback(CostType, OnBalanceChanged);

    string ValueAt(int level) => _cachedBuffData.GetBuffedString(_cachedUpgradeTables.ElementAtOrDefault(level).Value);

    void OnBalanceChanged(BigInteger balance)
    {
        upgradeButton.SetLook(!IsMax && balance >= Cost);
        // At the top level the button is unlit but gets no alert, as there is no price to fall
        // short of.
        if (!IsMax && balance < Cost)
            upgradeButton.SetAlertText();
    }
}
