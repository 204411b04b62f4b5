namespace Tumbelin.Tests;

// Short cuts into the middle of a working day.
sealed partial class TestGame
{
    public ProductStacker Arms => Player.ProductStacker;
    public UserStageData StageRecord => User.UserStageData();
    public FacilityBase SlotOnOffer => Stage.GetFacilityByLevel(Stage.GetLatetsUnlockLevel())!;

    /// <summary>A shop that is bought up to its first slot of a class, and that no advertisement interrupts.</summary>
    public static TestGame InShopWith<T>(bool withUpgrades = false, SessionOptions? options = null) where T : FacilityBase
    {
        var game = AtGate(options: options);
        game.User.AddItem(GameConfig.RemoveInterstitialADIndex, 1);
        game.Furnish(game.Facility<T>().StageLevel, withUpgrades);
        return game;
    }

    /// <summary>Puts donuts, full boxes or trash on a stack.</summary>
    public static void Stock(ProductStacker stacker, int kind, int count)
    {
        stacker.CurrentProductIndex = kind;
        for (int i = 0; i < count; i++)
        {
            var item = kind == GameConfig.DonutsBoxIndex ? DonutsBox.TakeEmpty(stacker.Node) : Product.Take(stacker.Node);
            if (item is DonutsBox box)
                Stock(box.InputStackers, GameConfig.DonutsIndex, GameConfig.DonutBoxCount);
            else if (kind == GameConfig.TrashIndex)
                item.SetProductTrash();
            else
                item.SetDonuts(kind);

            stacker.Push(item, isTween: false);
        }
    }

    /// <summary>Finds the money for a slot that is on offer, and stands on its pad until it is paid.</summary>
    public void Buy(FacilityBase slot)
    {
        Money += slot.StageData.UnlockCost;
        StandOn(slot.purchaseTrigger, seconds: 0);
        RunUntil(() => slot.isPurchased);
    }

    /// <summary>Finds the money for a facility's next upgrade, and steps on its pad until it is paid.</summary>
    public void BuyUpgrade(FacilityBase facility)
    {
        int level = facility.UpgradeLevel;
        Money += facility.UpgradeRows[level].FacilityUpgradePrice;
        StepAside();
        StandOn(facility.purchaseTrigger, seconds: 0);
        RunUntil(() => facility.UpgradeLevel > level);
    }

    /// <summary>Hires a stocker, as the staff room does.</summary>
    public Staff HireStocker()
    {
        User.AddUpgradeLevel(E_BuffGroup.NpcHireStaff, User.CurrentConcept);
        return Scene.CurrentStaffs[^1];
    }

    public bool IsSounding(SFXType sound, Node? from = null) =>
        SoundManager.Instance.GetTargetSFXSource(sound, from) is { IsPlaying: true };
}
