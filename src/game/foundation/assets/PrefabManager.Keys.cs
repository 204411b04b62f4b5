/*
 * Fixes the strings under which the rest of the class finds templates and pools. InitPool makes a
 * pool for each key in prefabData, and GetPrefab throws for a key that has none. AddPopup searches
 * popupData instead and answers an unknown key with null. It is a constant's value, not its name,
 * that has to equal the key in the data, and for some constants the two differ.
 */
namespace Tumbelin.Game.Foundation;

public sealed partial class PrefabManager
{
    // Characters and products
    public const string KEY_Customer = nameof(KEY_Customer);
    /// <summary>
    /// InitPool parks productPool copies under this key ahead of play, at their normal scale.
    /// </summary>
    public const string KEY_Product = nameof(KEY_Product);
    public const string KEY_Staff = nameof(KEY_Staff);
    /// <summary>
    /// InitPool makes an empty pool for a listed key like this one but parks no copies, so the
    /// first GetPrefab has to instantiate one.
    /// </summary>
    public const string KEY_Staff_Guard = nameof(KEY_Staff_Guard);
    public const string KEY_DonutBox = nameof(KEY_DonutBox);
    public const string KEY_Vehicle = nameof(KEY_Vehicle);

    // Cat bodies, each under "KEY_" and the name of its template
    public const string KEY_Body_Cat_Black = "KEY_Cat_Black";
    /// <summary>
    /// The value leaves out the "Body_" of the constant's name, so nameof would give a key that
    /// differs from this one.
    /// </summary>
    public const string KEY_Body_Cat_FishTabby = "KEY_Cat_FishTabby";
    public const string KEY_Body_Cat_Gray = "KEY_Cat_Gray";
    public const string KEY_Body_Cat_Norwegianforest = "KEY_Cat_Norwegianforest";
    public const string KEY_Body_Cat_Orange = "KEY_Cat_Orange";
    public const string KEY_Body_Cat_RussianBlue = "KEY_Cat_RussianBlue";
    public const string KEY_Body_Cat_Siamese = "KEY_Cat_Siamese";
    public const string KEY_Body_Cat_SiameseLilac = "KEY_Cat_SiameseLilac";

    // Bubbles
    public const string KEY_PurchaseBubble = nameof(KEY_PurchaseBubble);
    /// <summary>
    /// A pool of its own: the copies that InitPool prepares under KEY_PurchaseBubble do not serve
    /// this key, and a copy must go back under the key it was taken by.
    /// </summary>
    public const string KEY_PurchaseBubble_Buff = nameof(KEY_PurchaseBubble_Buff);
    public const string KEY_ADBubble = nameof(KEY_ADBubble);
    public const string KEY_Product_Bubble_Customer = nameof(KEY_Product_Bubble_Customer);
    public const string KEY_Product_Bubble_VIPCustomer = nameof(KEY_Product_Bubble_VIPCustomer);
    public const string KEY_Product_Bubble_Machine = nameof(KEY_Product_Bubble_Machine);
    /// <summary>
    /// Unlike its neighbours, the value lacks "Bubble_", so it has to be written out.
    /// </summary>
    public const string KEY_Product_Bubble_Inhouse = "KEY_Product_Inhouse";

    // Interface elements
    public const string KEY_UI_Element_Upgrade_Price = nameof(KEY_UI_Element_Upgrade_Price);
    public const string KEY_UI_Element_Upgrade_Employ = nameof(KEY_UI_Element_Upgrade_Employ);
    public const string KEY_UI_Element_Upgrade_Mart = nameof(KEY_UI_Element_Upgrade_Mart);
    public const string KEY_UI_Shop_ItemElement = nameof(KEY_UI_Shop_ItemElement);
    public const string KEY_UI_Shop_PackageElement = nameof(KEY_UI_Shop_PackageElement);
    public const string KEY_UI_Slot_CostumeCard = nameof(KEY_UI_Slot_CostumeCard);
    public const string KEY_UI_List_CostumeBuff_Element = nameof(KEY_UI_List_CostumeBuff_Element);
    public const string KEY_UI_Slot_Costume = nameof(KEY_UI_Slot_Costume);
    public const string KEY_Tutorial_Hand = nameof(KEY_Tutorial_Hand);
    public const string KEY_Tutorial_Arrow = nameof(KEY_Tutorial_Arrow);
    public const string KEY_UI_Slot_Item = nameof(KEY_UI_Slot_Item);
    public const string KEY_UI_BTN_Package = nameof(KEY_UI_BTN_Package);
    public const string KEY_UI_BTN_TimePackage = nameof(KEY_UI_BTN_TimePackage);
    public const string KEY_UI_Tutorial_HandGesture = nameof(KEY_UI_Tutorial_HandGesture);
    public const string KEY_UI_Tutorial_SelectUI = nameof(KEY_UI_Tutorial_SelectUI);
    public const string KEY_UI_ToastMessage = nameof(KEY_UI_ToastMessage);

    // Popups
    public const string KEY_UI_Popup_OfflineReward = nameof(KEY_UI_Popup_OfflineReward);
    /// <summary>
    /// A key passed to AddPopup needs its entry in popupData, as one in prefabData alone yields
    /// null. That method instantiates a new popup on each call and uses no pool.
    /// </summary>
    public const string KEY_UI_Popup_GetItem = nameof(KEY_UI_Popup_GetItem);
    public const string KEY_UI_Popup_Tutorial = nameof(KEY_UI_Popup_Tutorial);
    public const string KEY_UI_Popup_Normal = nameof(KEY_UI_Popup_Normal);
    public const string KEY_UI_Popup_GuardInfo = nameof(KEY_UI_Popup_GuardInfo);
    public const string KEY_UI_Popup_StepPackage = nameof(KEY_UI_Popup_StepPackage);
    public const string KEY_UI_Popup_StageOpen = nameof(KEY_UI_Popup_StageOpen);
    public const string KEY_UI_Full_GetItem = nameof(KEY_UI_Full_GetItem);
    public const string KEY_UI_Popup_InfoStep = nameof(KEY_UI_Popup_InfoStep);
    public const string KEY_UI_Popup_StageClear = nameof(KEY_UI_Popup_StageClear);
    /// <summary>
    /// The only key here without the "KEY_" prefix, so code that builds keys from that prefix would
    /// not arrive at it.
    /// </summary>
    public const string Popup_GachaSelect = nameof(Popup_GachaSelect);
}
