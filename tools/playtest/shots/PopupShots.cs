/*
 * Builds one shot per popup scene, where a scene is a name, an action that opens the popup and the
 * buttons to click after it. Staging a shot first prepares the shop, then opens the popup and
 * clicks through. Some scenes are written out and others come from the ad reward and shop tables,
 * so a game must have loaded those tables before the scenes are listed. Helpers bring the game
 * into the state that some popups need, such as a saved game in the cloud or several completed
 * shops.
 */
namespace Tumbelin.Playtest;

/// <summary>Every popup, over a shop that has a few pieces of furniture.</summary>
public static class PopupShots
{
    const int Slots = 10;
    const int Money = 900;

    /// <summary>Opens a popup, and clicks on through the buttons that lead from it.</summary>
    public sealed record Scene(string Name, Action<ScriptedGame> Open, params string[] Clicks)
    {
        /// <summary>
        /// Expects a game that has already been through Prepare. Without clicks the two runs simply
        /// follow each other, so the popup gets twice PopupSeconds.
        /// </summary>
        public void Show(ScriptedGame game)
        {
            Open(game);
            game.Run(ScriptedGame.PopupSeconds);
            foreach (string button in Clicks)
                game.Click(button);
            // Gives whatever the last click opened its own time on screen before the picture is
            // taken.
            game.Run(ScriptedGame.PopupSeconds);
        }
    }

    internal static IEnumerable<Shot> All() => Scenes().Select(scene => new Shot($"popup-{scene.Name}", game =>
    {
        Prepare(game);
        scene.Show(game);
    }));

    /// <summary>The shop that the popups open over.</summary>
    public static void Prepare(ScriptedGame game)
    {
        game.Visit();
        game.Furnish(Slots);
        // Set after furnishing, so the balance shown is 900 whatever Furnish did to it.
        game.Money = Money;
    }

    /// <summary>
    /// The list is built anew on each call and reads the tables at once, while the opening actions
    /// wait until a scene is shown. Scene names end up as file names, so two equal names would
    /// overwrite one picture.
    /// </summary>
    public static IEnumerable<Scene> Scenes() =>
    [
        Popup("quit", game => game.Popups.ShowClosePopup()),
        Popup("menu", OpenMenu),
        Popup("menu-languages", OpenMenu, "Language"),
        Popup("menu-cloud-save", OpenMenu, "CloudSave"),
        Popup("menu-cloud-load-empty", OpenMenu, "CloudLoad"),
        Popup("menu-cloud-load", SaveToCloud, "CloudLoad"),
        Popup("menu-review", OpenMenu, "Review"),
        Popup("menu-review-stand-in", OpenMenu, "Review", "Rate"),
        Popup("menu-delete-account", OpenMenu, "DeleteAccount"),
        Popup("developer-options", game => game.Popups.ShowTestOptionPopup()),
        Popup("map", OpenMap),
        Popup("map-shop", OpenMap, "Slot0"),
        Popup("map-new-shop-locked", game => OpenMap(game, completed: 0, opened: 2), "Slot2"),
        Popup("map-new-shop", game => OpenMap(game, completed: 1), "Slot1"),
        Popup("map-new-shop-confirm", game => OpenMap(game, completed: 1), "Slot1", "Stage2"),
        Popup("map-full", game => OpenMap(game, completed: 3)),
        Popup("stage-open", game => game.Popups.ShowStageOpenPopup(null)),
        Popup("stage-clear", game => game.Popups.ShowStageClearPopup(null)),
        Popup("upgrade-player", game => game.Popups.ShowUpgradePopup(E_BuffTarget.Player)),
        Popup("upgrade-staff", game => game.Popups.ShowUpgradePopup(E_BuffTarget.Staff)),
        Popup("upgrade-complete", game =>
        {
            game.CompleteShop();
            game.Popups.ShowUpgradePopup(E_BuffTarget.Staff);
        }),
        Popup("offline-reward", game => game.Popups.ShowOfflinePopup(offlineReward: 4_320)),
        Popup("no-network", game =>
        {
            game.Reopen(new() { NoNetwork = true });
            game.Run(2);
            game.Popups.ShowWifiCheckPopup(_ => { });
        }),
        Popup("update", game => game.Popups.ShowUpdatePopup(
            Texts.UpdateTitle, Texts.UpdateMessage, Texts.UpdateMessage, Texts.UpdateButton, null, game.User.userSettingData.UserLanguage)),
        Popup("store", game => game.Popups.ShowShopPopup()),
        Popup("store-middle", game => ScrollStore(game, notches: 5)),
        Popup("store-packs", game => ScrollStore(game, notches: 12)),
        Popup("store-end", game => ScrollStore(game, notches: 100)),
        Popup("remove-ads", game => game.Popups.ShowRemoveAdsPopup()),
        Popup("roulette", game => game.Popups.ShowRoulettePopup()),
        Popup("roulette-prize", game =>
        {
            game.Popups.ShowRoulettePopup();
            game.Run(ScriptedGame.PopupSeconds);
            game.Click("Spin");
            // Waits for the reward button to become active instead of for a fixed time, so the
            // picture shows the prize and not a wheel in motion.
            game.RunUntil(() => game.Popups.popupRoulette.rewardDimButton.Node.IsActiveSelf);
        }),
        .. TableManager.RewardAD.Rows.Select(row => Popup(
            $"ad-reward-{row.Index}", game => game.Popups.ShowAdReward(TableManager.Buff.Find(row.RewardIndex).BuffGroup, row, _ => { }))),
        Popup("gift", game => game.Popups.ShowGetItem(
            TableManager.Shop.Rows.First(offer => offer.Category == E_Shop_Category.WeeklyItemPackage), null)),
        .. TableManager.Shop.Rows.Where(offer => offer.ItemType == E_Shop_Type.Package)
            .DistinctBy(offer => offer.Category).Select(Package),
    ];

    /// <param name="clicks">The names of the buttons that lead on from what <paramref name="open"/> shows.</param>
    static Scene Popup(string name, Action<ScriptedGame> open, params string[] clicks) => new(name, open, clicks);

    /// <summary>
    /// Gets the first offer of each category, because the caller removes further ones with
    /// DistinctBy; that also keeps the names, built from the category alone, unique.
    /// </summary>
    static Scene Package(Table_Shop_Data offer) =>
        Popup($"package-{offer.Category}", game => game.Popups.ShowPackages(offer.Category, offer, null));

    static void ScrollStore(ScriptedGame game, int notches)
    {
        game.Popups.ShowShopPopup();
        game.Run(ScriptedGame.PopupSeconds);
        // Callers count notches as positive numbers, and the sign is turned here: 5 becomes a
        // wheel movement of -5 at the middle of the screen. The shop popup has to be open by then
        // to receive it.
        game.Hands.Wheel(game.ScreenSize / 2, -notches);
    }

    static void OpenMenu(ScriptedGame game) => game.Popups.ShowMenuPopup();

    static void SaveToCloud(ScriptedGame game)
    {
        OpenMenu(game);
        game.Run(ScriptedGame.PopupSeconds);
        game.Click("CloudSave");
        game.Click("Save");
        game.Run(3);
        // Closes what saving left open until the menu is on top again, where the scene's next
        // click looks for CloudLoad. The null case ends the loop when no popup is left.
        while (game.Popups.Top is not (PopupMenu or null))
            game.Escape();
    }

    static void OpenMap(ScriptedGame game) => game.Popups.ShowWolrdMap();

    /// <summary>
    /// Visits the shops from 1 up to the larger of the two counts and completes the first ones.
    /// With completed 1 and opened 0, shop 1 is completed; with completed 0 and opened 2, shops 1
    /// and 2 are visited and neither is completed.
    /// </summary>
    static void OpenMap(ScriptedGame game, int completed, int opened = 0)
    {
        for (int stage = 1; stage <= Math.Max(completed, opened); stage++)
        {
            game.SwitchTo(stage);
            if (stage <= completed)
                game.CompleteShop();
        }

        OpenMap(game);
    }
}
