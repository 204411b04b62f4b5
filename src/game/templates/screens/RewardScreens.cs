/*
 * Builds the dialogs that show a reward beside a button for an advertisement: a timed buff, the
 * earnings made while away, and a shop's panel on the world map. Amounts, names and some pictures
 * start empty and are reached through the popup's fields. CollectButton and Rate build the pieces
 * that occur more than once.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The dialogs that offer something for an advertisement.</summary>
public static class RewardScreens
{
    const string AdIcon = "UI_Icon_Ads", MoneyIcon = "UI_Icon_Money";

    public static PopupAdReward AdReward() => Dialog<PopupAdReward>("", popup =>
    {
        // The dialog is made with an empty title, and that label becomes the item's name, so there
        // is no second heading to keep in step.
        popup.nameText = TitleOf(popup);
        return
        [
            Area(0, 250, Rays(330), popup.itemIcon = Icon(null, 172).Bobbing()),
            popup.infoText = Paragraph(""),
            popup.timeObject = Tag(Tones.PaleSky,
                Icon("icon-duration", 46), popup.timeText = Snug("", Ink(32)), Snug(Texts.BuffSeconds, Ink(26))).Gap(8),
            popup.adsButton = Button(Texts.WatchAd, CommonButtonColor.PINK, AdIcon, 34).Sized(400, 92).Named("Watch"),
        ];
    });

    public static PopupOfflineReward OfflineReward() => Dialog<PopupOfflineReward>(Texts.WelcomeBack, popup =>
    {
        // The dialog has already made its close button when this callback runs. It is hidden
        // rather than removed, so the field stays set for code that uses it.
        popup.closeButton!.Hidden();
        return
        [
            Illustration("scene-night-shift"),
            Paragraph(Texts.EarnedWhileAway),
            Well(Row(Icon(MoneyIcon, 84), popup.rewardValue = Snug("", Ink(60), 380))).Padded(8),
            popup.adRewardButton = CollectButton(textSize: 34).Sized(420, 92),
            Paragraph(Texts.ClickBesideGivesUp, Muted(24)),
        ];
    });

    /// <summary>A shop's panel on the world map.</summary>
    public static PopupWorldMapOfflineReward ShopPanel() => Dialog<PopupWorldMapOfflineReward>(Texts.YourShop, popup =>
    [
        Row(
            popup.log = Icon(null, 160),
            Column(
                Text(Texts.ShopProgress, Ink(), TextAlignment.Left),
                popup.progressBar = Gauge(popup.progressText = Text("", Outlined(25)).Stretched())).Gap(6)),
        Card(
            popup.offlineText = Text(Texts.OfflineEarnings, Ink()),
            Row(
                Row(Icon(MoneyIcon, 60), popup.offlineMoneyText = Text("", Ink(32), TextAlignment.Left)).Gap(8),
                popup.adsButton = CollectButton(textSize: 26).Wide(240))).Gap(10),
        Card(
            Row(
                Rate(out popup.currentLvText, out popup.currentMoneyText, Tones.Sky),
                popup.upgradeArrowObject = Illustration("ui-arrow-right").Node,
                popup.upgradeAfterObject = Rate(out popup.nextLvText, out popup.nextMoneyText, Tones.Mint)),
            popup.upgradeButton = Button("", CommonButtonColor.PINK, AdIcon, 28).Wide(320).Named("LevelUp")),
        popup.entranceButton = Button(Texts.EnterShop, CommonButtonColor.GREEN, textSize: 36).Sized(400, 92).Named("Enter"),
    ], WideDialogWidth);

    /// <summary>
    /// Sets the text size but leaves the measures to the caller: the welcome dialog makes the
    /// button 420 by 92, the shop panel 240 wide.
    /// </summary>
    static CommonButton CollectButton(float textSize) =>
        Button(Texts.CollectDouble, CommonButtonColor.PINK, AdIcon, textSize).Named("Collect");

    /// <summary>
    /// Fills two labels in passing and returns the tinted tile that holds them. The shop panel
    /// calls it for the current and for the next level, so the two tiles match except in colour;
    /// the second is also kept as upgradeAfterObject, so that it can be reached apart from the
    /// first.
    /// </summary>
    static Box Rate(out Label level, out Label money, Color color) =>
        Backed("ui-tile", Column(level = Text("", Outlined(26)), money = Text("", Outlined(36))))
            .Tinted(color).Gap(0).Padded(12, 10, 12, 14);
}
