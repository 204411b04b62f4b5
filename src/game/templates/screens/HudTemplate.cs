/*
 * Assembles the interface as one tree: two canvases in the world, for floor marks and bubbles, and
 * one on the screen. Build makes the pieces and links them through the fields of UIManager,
 * PopupManager and the loading screen while it places them. On the screen canvas, the order of
 * children is the order of layers, from the joystick at the bottom to the toasts on top.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The whole interface, from the marks on the floor up to the toasts.</summary>
public static partial class HudTemplate
{
    const int FlyingIcons = 30;
    const int Toasts = 3;
    const float ToastGap = 16;

    public static Node Build()
    {
        var root = new Node("Interface");
        root.Add<PointerRouter>();
        root.Add<LanguageTags>();

        var canvas = Canvas.OnScreen("Hud");
        var hud = canvas.Add<UIManager>();
        hud.InGameUITr_Tile = root.AddChild(Canvas.InWorld("FloorMarks", SortingLayer.FloorMarks));
        hud.InGameUITr_Front = root.AddChild(Canvas.InWorld("Bubbles", SortingLayer.Bubbles));
        // The column below takes its toasts from this list, not from the query, which would make
        // new ones each time it is enumerated.
        hud.toastMessages.AddRange(Enumerable.Range(0, Toasts).Select(_ => ToastTemplates.Timed()));

        // Popups come before the controls, whose fade condition reads the manager. It also lets
        // the counters go in ahead of anything that building the upgrade popup adds to
        // goodsUIList.
        var (popups, loading) = (Popups(hud), LoadingScreens.Full());
        var controls = Controls(hud, popups);
        canvas.Add(new Qel_SafeArea { popupManagerTransform = (Box)popups.Node, rectTransformTop = controls });
        root.AddChild(canvas.Holding(
            hud.Joystice = Stick(),
            hud.UIMainTransform = Group(controls).Named("Main"),
            popups,

            // Popups that are raised above the front layer join this group, and so cover the loading screen too.
            Group(
                hud.FrontPopupTransform = Group().Named("Front"),
                loading,
                popups.popupWifiCheck = NoticeScreens.NetworkCheck()).Named("Overlays"),
            loading.popupSmallLoading = LoadingScreens.Small(),
            Group([.. Enumerable.Range(0, FlyingIcons).Select(_ => FlyingIcon())]).Named("FlyingGoods"),
            Column([.. hud.toastMessages]).Gap(6).Wide(700).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 270).Named("Toasts")
                .Add(new ToastPlace(lowest: BannerHeight + ToastGap))));
        return root;
    }

    /// <summary>
    /// Each popup becomes a field of the manager and a child of its node in one step. The network
    /// check is set in Build instead, as it belongs above the loading screen.
    /// </summary>
    static PopupManager Popups(UIManager hud)
    {
        var popups = Group().Named("Popups").Add<PopupManager>();
        return popups.Holding(
            popups.popupOption = MenuScreens.Options(),
            popups.popupMenu = MenuScreens.Menu(),
            popups.popupClose = NoticeScreens.QuitQuestion(),
            popups.popupRoulette = ShopScreens.Roulette(),
            popups.popupRemoveAds = ShopScreens.RemoveAds(),
            popups.popupUpgrade = UpgradeScreens.Upgrade(hud.goodsUIList),
            popups.popupAdReward = RewardScreens.AdReward(),
            popups.popupShopMain = ShopScreens.MainShop(),
            popups.popupGetItem = ShopScreens.GetItem(),
            popups.popupWolrdMap = MapScreens.WorldMap(),
            popups.popupPackages = ShopScreens.Packages());
    }

    static Joystick Stick()
    {
        // The hit area covers the group, which stays active, while only the base starts hidden.
        // The knob is the base's child, so it hides, shows and moves along with it.
        var surface = Group().Named("Joystick");
        surface.Add<HitArea>();
        var stick = surface.Add<Joystick>();
        stick._joystickHead = Illustration("ui-stick-knob");
        stick._joystickBack = Illustration("ui-stick-base").Holding(stick._joystickHead).Hidden();
        stick._joystickObj = surface.AddChild(stick._joystickBack.Node);
        return stick;
    }

    static EarnGoods FlyingIcon()
    {
        var icon = Icon(null, 66).Hidden();
        return icon.Node.Add(new EarnGoods
        {
            goodsIcon = icon,
            spreadMinValue = -1.3f,
            spreadMaxValue = 1.3f,
            spreadTime = 0.35f,
            moveTime = 0.6f,
            moveEase = Ease.InQuad,
        });
    }
}
