namespace Tumbelin.Game.Simulation.Stage;

/// <summary>A floor zone that for a while offers a buff, or money, in exchange for a rewarded advertisement.</summary>
public sealed class BuffArea : Component
{
    const int FallbackMoney = 1000;
    const int MoneyIcons = 10;

    /// <summary>The visible zone, with the trigger inside it.</summary>
    public required Node buffObject;

    public required SpriteView iconSprite;
    public ColliderTrigger? buffTrigger;

    /// <summary>Seconds that the player must stand in the zone before its first offer.</summary>
    public float productThreshold;

    Table_RewardAD_Data buffData;
    Routine? co_activeBuff;
    Action<E_BuffGroup, float>? buffActiveCB;
    WorkSpot? spot;

    /// <summary>The offer has been opened, and the player has not left the zone since.</summary>
    bool isBuffOpen;

    bool wasEnteredByAutoPlay;

    /// <summary>The group on offer, or about to be; none while the zone is free.</summary>
    public E_BuffGroup BuffType { get; private set; }

    static StageObject Stage => GameScene.Instance.CurrentStage!;

    /// <summary>What the money offer pays: the price of the slot on sale, if there is one.</summary>
    public static BigInteger OfferedMoney()
    {
        var cost = UserData.Instance.UserStageData().GetFacilityCost(Stage.GetLatetsUnlockLevel());
        return cost > 0 ? cost : FallbackMoney;
    }

    public void InitBuff(E_BuffGroup buff)
    {
        SetGroup(buff);
        spot ??= new WorkSpot
        {
            Delay = productThreshold,
            Entered = () => wasEnteredByAutoPlay = GameScene.Instance.Player.PlayerAI.IsDriving,
            Step = OpenOffer,
            Left = () => isBuffOpen = false,
        }.On(buffTrigger);
        ActiveBuff(false);
    }

    /// <summary>Shows an offer after <paramref name="time"/> seconds.</summary>
    /// <param name="buffcb">Told the group's cool-down when the offer appears.</param>
    public void ShowBuffArea(E_BuffGroup buff, float time, Action<E_BuffGroup, float>? buffcb)
    {
        isBuffOpen = false;
        buffActiveCB = buffcb;
        SetGroup(buff);
        ActiveBuff(buff != E_BuffGroup.None, time);
    }

    /// <summary>Starts showing the offer, or hides and frees the zone. Either way an earlier offer's timer is over.</summary>
    public void ActiveBuff(bool active, float time = 0)
    {
        co_activeBuff?.Stop();
        if (active)
        {
            co_activeBuff = StartRoutine(co_ActiveBuff(time));
        }
        else
        {
            buffObject.SetActive(false);
            BuffType = E_BuffGroup.None;
        }
    }

    void SetGroup(E_BuffGroup buff)
    {
        BuffType = buff;
        buffData = TableManager.RewardAD.FindBuff(buff);
        iconSprite.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, buffData.Image);
    }

    IEnumerator<Wait> co_ActiveBuff(float time)
    {
        yield return Wait.Seconds(time);
        buffObject.SetActive(true);
        buffActiveCB?.Invoke(BuffType, buffData.RewardTime);
        yield return Wait.Seconds(buffData.RewardTime);
        ActiveBuff(false);
    }

    void OpenOffer()
    {
        if (wasEnteredByAutoPlay || isBuffOpen)
            return;

        isBuffOpen = true;
        productThreshold = 0;
        spot!.Delay = productThreshold;
        PopupManager.Instance.ShowAdReward(BuffType, buffData, Accept);
    }

    void Accept(E_BuffGroup group)
    {
        if (group == E_BuffGroup.None)
            return;

        var placement = GameUtil.GetADLogTypeByBuffGroup(group, isBottom: true);
        Dictionary<string, string> log = new()
        {
            ["skip"] = Qel_Applovin.Instance.GetRewardADSkipLogStr(),
            ["buff"] = placement.ToString().ToLowerInvariant(),
        };
        Qel_Applovin.Instance.ShowRewardedAd(placement, Succeed, EndOffer, isSave: true, level: 0);

        void Succeed()
        {
            Grant(group);
            EndOffer();
            Qel_Log.Log_FireBase("m_buff_gain", log);
        }

        // The offer may have run out behind the popup, and the zone may hold another by now.
        void EndOffer()
        {
            if (BuffType == group)
                ActiveBuff(false);
        }
    }

    void Grant(E_BuffGroup group)
    {
        EffectManager.Instance.ShowVFX(VFX_Type.VFX_Spawn_NPC, Node.Position.XY);
        var row = TableManager.RewardAD.FindBuff(group);
        if (row.RewardType == E_Reward.Buff)
        {
            UserData.Instance.AddAdsBuff(group, row.RewardValue);
        }
        else
        {
            UserData.Instance.AddGoods(GoodsType.Money, OfferedMoney(), isCheckMax: true);
            EffectManager.Instance.EarnGoodsEffect(GoodsType.Money, MoneyIcons, Node);
        }

        Stage.StartBoostTimer(group, row.RewardTime);
    }
}
