/*
 * Ties asset addresses to the methods that build what is loaded from them. Register hands those
 * methods to the store, and Prefabs fills a PrefabManager with templates under their keys, with
 * popups and effects in lists of their own. The cat bodies are listed from
 * CharacterTemplates.Coats, so a coat added there gets its entry without a change here.
 */
using static Tumbelin.Game.Foundation.PrefabManager;

namespace Tumbelin.Game.Templates;

/// <summary>Everything that the game loads by address and that is built by code rather than read from a file.</summary>
public static class GameAssets
{
    public static void Register(AssetStore assets)
    {
        // Passes the method itself rather than a finished PrefabManager, so building is left to
        // the store.
        assets.Register(PrefabManager.Address, Prefabs);
        assets.Register(SoundManager.Address, SoundAssets.Build);
        assets.Register(ColorManager.LocalPath, ColorAssets.Build);
        StageTemplates.Register(assets);
    }

    static PrefabManager Prefabs() => new()
    {
        prefabData =
        [
            new(KEY_Customer, new(CharacterTemplates.Customer)),
            new(KEY_Staff, new(CharacterTemplates.Staff)),
            new(KEY_Vehicle, new(CharacterTemplates.Vehicle)),
            .. CharacterTemplates.Coats.Select(Coat),
            new(KEY_Product, new(ProductTemplates.Product)),
            new(KEY_DonutBox, new(ProductTemplates.Box)),
            new(KEY_PurchaseBubble, Template.Of(BubbleTemplates.Purchase)),
            new(KEY_PurchaseBubble_Buff, Template.Of(BubbleTemplates.PurchaseIcon)),
            new(KEY_Product_Bubble_Customer, Template.Of(BubbleTemplates.Order)),
            new(KEY_UI_ToastMessage, Template.Of(ToastTemplates.Lasting)),
            new(KEY_Tutorial_Arrow, Template.Of(GuideTemplates.Arrow)),
            new(KEY_UI_Tutorial_SelectUI, Template.Of(GuideTemplates.Highlight)),
            new(KEY_UI_Tutorial_HandGesture, Template.Of(GuideTemplates.HandGesture)),
            new(KEY_UI_Shop_ItemElement, Template.Of(ShopScreens.ItemElement)),
            new(KEY_UI_Shop_PackageElement, Template.Of(ShopScreens.PackageElement)),
        ],
        popupData =
        [
            new(KEY_UI_Popup_Normal, Template.Of(NoticeScreens.Normal)),
            new(KEY_UI_Popup_OfflineReward, Template.Of(RewardScreens.OfflineReward)),
            new(KEY_UI_Popup_StageOpen, Template.Of(MapScreens.StageOpen)),
            new(KEY_UI_Popup_StageClear, Template.Of(MapScreens.StageClear)),
        ],
        vfxData = [.. EffectTemplates.All],
        customerPool = 12,
        staffPool = 6,
        productPool = 120,
        purchaseBubblePool = 8,
    };

    /// <summary>
    /// "Cat_Black" is filed under "KEY_Cat_Black", while CatBody gets the bare name to look up. The
    /// lambda picks an outfit anew on each run, so two cats of one coat may be dressed differently.
    /// </summary>
    static PrefabData Coat(string name) => new($"KEY_{name}", new(() => CharacterTemplates.CatBody(name)));
}
