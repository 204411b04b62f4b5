namespace Tumbelin.Game.UI;

public sealed partial class UIManager
{
    public const string AutoPlayFlag = "Play";

    /// <summary>Shop rows below this index stand for "no offer".</summary>
    const int FirstOfferIndex = 2;

    /// <summary>What <see cref="packageButtons"/> stand for, in their order.</summary>
    public static readonly IReadOnlyList<E_Shop_Category> OfferCategories =
        [E_Shop_Category.StagePackage, E_Shop_Category.AdPackage, E_Shop_Category.VIP, E_Shop_Category.PlayerStackPackage];

    public Button optionButton = null!;
    public Button storeMainButton = null!;
    public Button worldMapButton = null!;
    public Button autoPlayerButton = null!;
    public AnimationPlayer autoPlayerAnimator = null!;

    /// <summary>A second way into the store, which a layout that has one wires by itself.</summary>
    public Button? storeButton;

    /// <summary>The attention mark on the map button.</summary>
    public Node? worldMapButtonPoint;

    public List<CommonButton> packageButtons = [];

    /// <summary>Where the tutorial points at the map button.</summary>
    public Box WorldMapButtonPos { get; set; } = null!;

    public void InitButtons()
    {
        optionButton.SetListener(PopupManager.Instance.ShowMenuPopup);
        storeMainButton.SetListener(PopupManager.Instance.ShowShopPopup);
        worldMapButton.SetListener(PopupManager.Instance.ShowWolrdMap);
        autoPlayerButton.SetListener(ToggleAutoPlayer);
        InitPackageButtons();
        TryActiveWolrdMap();
    }

    /// <summary>The map's button shows at its own step of the tutorial, and for good once that is over.</summary>
    public void TryActiveWolrdMap()
    {
        bool isShown = TutorialManager.Instance is { IsTutoRunning: true } tutorial
            ? tutorial.IsAtStep(E_TutorialType.Guide_WorldMapIcon)
            : UserData.Instance.userTutorialData.IsTutorialCleared(TableManager.Config_Setting.WorldMapIconUnlock);
        worldMapButton.Node.SetActive(isShown);
    }

    public void ShowWorldMapButtonPoint(bool isActive) => worldMapButtonPoint?.SetActive(isActive);

    public void InitPackageButtons()
    {
        foreach (var (button, category) in packageButtons.Zip(OfferCategories))
        {
            var offer = FindOffer(category, update: category == OfferCategories[0]);
            button.Node.SetActive(offer.ItemId > 0);
            button.ButtonIcon.ShowIcon(offer.LobbyIcon);
            button.SetListener(() => TryShowOffer(FindOffer(category)));
        }
    }

    /// <summary>Switches auto-play, or offers it to a player who does not own it.</summary>
    public void ToggleAutoPlayer()
    {
        if (!TableManager.Item.HasItem(UserData.Instance.StageConcept(), E_Item.Auto))
        {
            if (!TryShowOffer(FindOffer(E_Shop_Category.AdPackage)) && !TryShowOffer(FindOffer(E_Shop_Category.VIP)))
                PopupManager.Instance.ShowShopPopup();

            return;
        }

        var autoPlay = GameScene.Instance.Player.PlayerAI;
        autoPlay.IsAuto = !autoPlay.IsAuto;
        if (autoPlay.IsAuto)
            autoPlay.UpdateAIInfo();

        PlayerAutoButton(autoPlay.IsAuto);
    }

    public void PlayerAutoButton(bool play) => autoPlayerAnimator.SetFlag(AutoPlayFlag, play);

    public void PlayerAutoChange(bool play) => PlayerAutoButton(play);

    /// <summary>Opens the first offer that is due on entering a stage.</summary>
    public void TimingPackage()
    {
        if (UserData.Instance.CurrentConcept == 0 || !Qel_IAP.Instance.IsInitialized())
            return;

        foreach (var offer in TableManager.Shop.GetPackeItemList())
        {
            int key = TableManager.TimingPackage.FindItem(offer.Index);
            if (key >= FirstOfferIndex && TryShowOffer(TableManager.Shop.Find(key)))
                return;
        }
    }

    static Table_Shop_Data FindOffer(E_Shop_Category category, bool update = true) =>
        TableManager.Shop.GetPackageItem(UserData.Instance.StageConcept(), category, ShopType.Package, update);

    bool TryShowOffer(Table_Shop_Data offer)
    {
        if (offer.Index < FirstOfferIndex)
            return false;

        PopupManager.Instance.ShowPackages(offer.Category, offer, InitPackageButtons);
        return true;
    }
}
