/*
 * Drives a pooled floor pad with a cost, a gauge and, at times, a separate icon bubble. One of the
 * Init methods sets it up: it takes or releases the icon bubble, picks the icon and visible parts,
 * and places the pad with an empty gauge. As the player pays, SetGuageRemainCost updates the text
 * and the fill against the cost from SetGuageMaxCost. Kill ends the tween, releases the icon
 * bubble and gives the pad back to the pool.
 */
namespace Tumbelin.Game.UI;

/// <summary>The pad on the floor that shows what a purchase or upgrade still costs, and fills as the player pays.</summary>
public sealed class PurchaseBubble : Component
{
    const float FillSeconds = 0.21f;

    public Picture guageFill = null!;
    public Picture costIcon = null!;
    public Label costText = null!;

    /// <summary>Shown in place of the cost.</summary>
    public Picture singleIcon = null!;

    /// <summary>
    /// Null while the pad has no icon bubble; icon changes then do nothing.
    /// </summary>
    PurchaseBubble_Buff? buffBubble;
    /// <summary>
    /// The full cost that the gauge divides by, so set it before SetGuageRemainCost.
    /// </summary>
    BigInteger _maxCost;

    /// <summary>Binds the pad to a facility's purchase or, given a real upgrade row, to that upgrade.</summary>
    public void Init(FacilityBase facility, Table_FacilityUpgrade_Data upgradedata)
    {
        facility.PurchaseBubble = this;
        var row = facility.StageData;
        var record = UserData.Instance.UserStageData();
        // An index of 0 or less means there is no upgrade row, and the facility's own unlock cost
        // applies.
        bool isUpgrade = upgradedata.Index > 0;
        var cost = isUpgrade ? upgradedata.FacilityUpgradePrice : row.UnlockCost;
        var remaining = isUpgrade
            ? record.GetUpgradeRemainCost(record.CurrentFacilityLevel(row.FacilityIndex), row.FacilityIndex)
            : record.GetFacilityRemainCost(row.Level);

        // Comes before SetUpgradeIcon, which can set an icon only on a bubble already taken.
        if (isUpgrade)
            TakeIconBubble();
        else
            KillIconBubble();

        SetUpgradeIcon(upgradedata.FacilityUpgradeType1, UserData.Instance.CurrentConcept);
        ShowParts(hasCoin: true, hasCost: true, isLocked: false);
        // Comes before the costs are set, because it stops the fill tween and empties the gauge.
        ShowAt(facility.PurchaseTransform.Position, Vector2.One);
        SetGuageMaxCost(cost);
        // With nothing left to pay the pad starts afresh: for a cost of 200 and a remainder of 0
        // it shows 200 and an empty gauge.
        SetGuageRemainCost(remaining > 0 ? remaining : cost);
    }

    public void InitForNextStage(Vector3 position)
    {
        TakeIconBubble();
        SetPurchaseIcon(SlotContent.NextStage);
        ShowAt(position, Vector2.One);
    }

    public void InitForUnlock(Vector3 position, Vector2 localScale)
    {
        KillIconBubble();
        SetPurchaseIcon(SlotContent.Lock);
        ShowAt(position, localScale);

        // The pad may be turned over to face the gate's side of the shop; the lock on it stays upright.
        singleIcon.Node.LocalScale = new(MathF.Sign(localScale.X), MathF.Sign(localScale.Y));
    }

    /// <summary>
    /// Keeps the pad's present scale, and so any turning over.
    /// </summary>
    public void InitForBuff(Vector3 position) => InitForUnlock(position, Node.LocalScale);

    public void SetGuageMaxCost(BigInteger maxCost) => _maxCost = maxCost;

    /// <summary>The gauge moves in whole percent.</summary>
    public void SetGuageRemainCost(BigInteger remainCost)
    {
        costText.Text = GameUtil.ConvertNumberToShort(remainCost);
        // The text is already updated; only the gauge is skipped, as a cost of zero cannot be
        // divided by.
        if (_maxCost <= 0)
            return;

        Tween.Complete(guageFill);
        // Whole-number division drops the fraction: with 100 of 300 left, 200 * 100 / 300 is 66, a
        // fill of 0.66. Dividing before multiplying would give 0 until all is paid.
        var paidPercent = (_maxCost - remainCost) * 100 / _maxCost;
        guageFill.TweenFill((float)paidPercent / 100, FillSeconds);
    }

    /// <summary>
    /// ShowParts puts back a vertical fill from origin 0, so call this after an Init method or
    /// SetPurchaseIcon(int).
    /// </summary>
    public void SetGuageFillStyle(FillMethod fillMethod, int fillOrigin)
    {
        guageFill.FillMethod = fillMethod;
        guageFill.FillOrigin = fillOrigin;
    }

    public void SetPurchaseIcon(int contentType)
    {
        ShowParts(
            hasCoin: contentType is SlotContent.Upgrade or SlotContent.Staff,
            hasCost: contentType is not (SlotContent.NextStage or SlotContent.Lock),
            isLocked: contentType == SlotContent.Lock);
        // Lock uses the pad's own singleIcon, the others the icon bubble. Staff leaves the icon as
        // it is, and any type not named here gets the money icon.
        if (contentType == SlotContent.Lock)
            singleIcon.Sprite = ResourcesLoader.LoadGoodsSprite("LockArea");
        else if (contentType == SlotContent.Upgrade)
            SetInGameIcon("UI_Icon_Ingame_ObjectUpgrade");
        else if (contentType == SlotContent.NextStage)
            SetInGameIcon("UI_Icon_Ingame_GotoNext");
        else if (contentType != SlotContent.Staff)
            buffBubble?.SetBubbleIcon(ResourcesLoader.LoadGoodsSprite(GoodsType.Money));
    }

    /// <summary>
    /// Stage 0 gives the plain icon name, without a stage number.
    /// </summary>
    public void SetPurchaseIcon(Table_FacilityUpgrade_Data data) => SetUpgradeIcon(data.FacilityUpgradeType1, stage: 0);

    public void ActiveBubble(bool active)
    {
        Node.SetActive(active);
        buffBubble?.Node.SetActive(active);
    }

    public void Kill()
    {
        Tween.Kill(guageFill);
        KillIconBubble();
        PrefabManager.Instance.KillPrefab(PrefabManager.KEY_PurchaseBubble, Node);
    }

    void SetInGameIcon(string name) =>
        buffBubble?.SetBubbleIcon(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, name));

    // The icon of a taller stack shows the stage's own product.
    void SetUpgradeIcon(E_Facility_Upgrade kind, int stage)
    {
        // ProductStackUp at stage 2 gives "ProductStackUp02"; at stage 1, or for another kind, the
        // name has no number.
        string name = kind == E_Facility_Upgrade.ProductStackUp && stage > 1 ? $"{kind}{stage:00}" : $"{kind}";
        buffBubble?.SetBubbleIcon(ResourcesLoader.LoadGoodsSprite(name));
    }

    void ShowParts(bool hasCoin, bool hasCost, bool isLocked)
    {
        SetGuageFillStyle(FillMethod.Vertical, fillOrigin: 0);
        costIcon.Node.SetActive(hasCoin);
        costText.Node.SetActive(hasCost);
        singleIcon.Node.SetActive(isLocked);
    }

    void ShowAt(Vector3 position, Vector2 scale)
    {
        Tween.Kill(guageFill);
        guageFill.Fill = 0;
        Node.Position = position;
        Node.LocalScale = scale;
        // The icon bubble hangs under a different parent, so it must be moved and switched along
        // with the pad.
        buffBubble?.SetPosition(position);
        ActiveBubble(true);
    }

    /// <summary>
    /// Keeps a bubble already held, so that repeated Inits do not take a second from the pool.
    /// </summary>
    void TakeIconBubble() => buffBubble ??= PrefabManager.Instance.GetPrefab<PurchaseBubble_Buff>(
        PrefabManager.KEY_PurchaseBubble_Buff, UIManager.Instance.InGameUITr_Front);

    void KillIconBubble()
    {
        buffBubble?.Kill();
        // Forgotten once released, so that later calls on this pad cannot change a bubble it no
        // longer holds.
        buffBubble = null;
    }
}
