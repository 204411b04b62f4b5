/*
 * Lists shots of the loading screen, the HUD, the waiting popup, the service cards and each row of
 * the tutorial table. Each shot drives a fresh game to its subject and stops after a chosen time,
 * which decides what the picture catches. The tutorial rows are read when the list is built, so
 * the tables must be loaded by then.
 */
namespace Tumbelin.Playtest;

/// <summary>The loading screen, the HUD, the tutorial's steps and the cards of the outside services.</summary>
static class ScreenShots
{
    public static IEnumerable<Shot> All() =>
    [
        new("screen-loading", game =>
        {
            game.Reopen();
            game.Run(0.8f);
        }),
        new("screen-hud", game =>
        {
            game.Visit();
            game.Furnish(slots: 10);
            game.Money = 12_345;
            game.Hands.PushStick(Vector2.One);
            UIManager.Instance.ShowToastMessage(GameUtil.GetDes(Texts.StillOffline));
            game.Run(0.5f);
        }),
        new("screen-waiting", game =>
        {
            game.Visit();
            game.Scene.ShowSmallLoadingPopup();
            game.Run(ScriptedGame.PopupSeconds);
        }),
        new("card-advertisement", game => ShowAd(game, seconds: 1)),
        new("card-advertisement-finished", game => ShowAd(game, seconds: 4)),
        new("card-store", game =>
        {
            game.Visit();
            Qel_IAP.Instance.BuyProductID(TableManager.Shop.Rows.First(offer => offer.PriceType == E_Buy_Type.IAP), _ => { });
            game.Run(1);
        }),
        new("card-notice", game =>
        {
            // Overwrites the settings file before reopening, so that the reopened game is the one
            // that meets the bad content.
            File.WriteAllText(Path.Combine(game.DataDir, PlatformSettings.FileName), "unreadable");
            game.Reopen();
            game.Run(3);
        }),
        .. TableManager.Tutorial.Rows.Select(row => new Shot($"tutorial-{row.Step:00}-{row.Type}", game => ShowStep(game, row))),
    ];

    static void ShowAd(Studio game, float seconds)
    {
        game.Visit();
        Qel_Applovin.Instance.ShowRewardedAd(default, () => { }, () => { }, isSave: false, level: 0);
        game.Run(seconds);
    }

    /// <summary>The shop has what the earlier steps bought, and the camera has arrived at what the step points to.</summary>
    static void ShowStep(Studio game, Table_Tutorial_Data step)
    {
        // Only rows of strictly earlier steps count as done, so the first step has none.
        var done = TableManager.Tutorial.Rows.Where(row => row.Step < step.Step).ToList();
        game.SkipTutorial(step.Step);
        // Besides choosing the branch, this check ensures that the list has a row, since Max over
        // an empty list of numbers throws.
        if (done.Exists(row => row.Type == E_TutorialType.Get_Money))
            game.Furnish(slots: done.Max(row => row.Level));
        else
            game.Restart();

        if (step.Type == E_TutorialType.Get_Money)
            game.OpenGate();
        // Outlasts the camera's move by 0.3 seconds; a move of 1 second would give a run of 1.3.
        game.Run(TableManager.Config_Setting.Time_Main_Camera_Zoom_Move + 0.3f);
    }
}
