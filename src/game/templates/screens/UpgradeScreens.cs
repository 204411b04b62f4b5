/*
 * Builds the dialog in which upgrades are bought, with money or by watching an ad, and wires its
 * parts into the fields that the popup's own code uses. Upgrade makes the title, two goods
 * counters and three lines, one pale colour each. Line lays out a card and fills an
 * UpgradeHRElement on the way, and Burst supplies the hidden sparkles over its icon. Texts start
 * empty and icons without a picture, so nothing here decides what a line sells or costs.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The screen of the staff room and the upgrade room.</summary>
public static class UpgradeScreens
{
    /// <summary>
    /// Each line gets this many pips when it is built, so an upgrade with more levels would run out
    /// of them.
    /// </summary>
    const int MostLevels = 10;
    const int Sparkles = 9;
    const float SparkleReach = 115;

    /// <param name="counters">Receives the screen's own counters, for the HUD to keep up to date with its own.</param>
    public static PopupUpgrade Upgrade(List<GoodsUI> counters) => Dialog<PopupUpgrade>("", popup =>
    {
        popup.upgradeTitleText = TitleOf(popup);
        // The lines must exist before the return below spreads them into the dialog's rows, and
        // their order here is their order on screen.
        popup.hRElements = [Line(Tones.PaleSky), Line(Tones.PaleBerry), Line(Tones.PaleHoney)];
        GoodsElement money = GoodsCounter(200), tickets = GoodsCounter(200);
        // The same two elements go to the caller's list and into the row below, so whoever updates
        // that list updates what this dialog shows.
        counters.AddRange(new GoodsUI(GoodsType.Money, money), new GoodsUI(GoodsType.AdTicket, tickets));
        return [Row(money, tickets).Gap(48), .. popup.hRElements];
    }, WideDialogWidth);

    static UpgradeHRElement Line(Color color)
    {
        var line = new UpgradeHRElement();
        // The assignments inside the arguments keep each part as it is made, so the layout and the
        // component's fields refer to the same objects.
        var card = Card(Row(
            Tile(color, 156, line.upgradeIcon = Icon(null, 132), line.upgradeParticle = Burst().Hidden()),
            Column(
                line.name = Text("", Ink(32), TextAlignment.Left),
                Pips(MostLevels, line.guageObject),
                Row(
                    line.UpgradeMoneyButton = Button("", CommonButtonColor.GREEN, "UI_Icon_Money", 27).Named("Buy"),
                    line.upgradeAdsButton = Button("", CommonButtonColor.PINK, "UI_Icon_Ads", 27).Named("BuyWithAd"))
                    .Gap(10).Padded(0, 6, 0, 0)).Gap(6)));
        return card.Named("Upgrade").Add(line);
    }

    /// <summary>Stars that fly out from the centre whenever it is shown.</summary>
    static Box Burst()
    {
        var burst = Group().Named("Burst");
        for (int i = 0; i < Sparkles; i++)
        {
            // SinCos gives the sine first, hence y before x. Nine sparkles lie 40 degrees apart:
            // number 0 flies straight right, to (115, 0).
            var (y, x) = MathF.SinCos(MathF.Tau * i / Sparkles);
            burst.Holding(Icon(i % 2 == 0 ? "ui-star" : "ui-sparkle", 46).Playing(new AnimationClip(0.6f)
                .Track("", Channel.X, Curves.Between(0, x * SparkleReach, Ease.OutQuad))
                .Track("", Channel.Y, Curves.Between(0, y * SparkleReach, Ease.OutQuad))
                .Track("", Channel.Rotation, phase => 180 * phase)
                .Scale("", Curves.Keys((0, 0.3f), (0.3f, 1.1f), (1, 0)))));
        }

        return burst;
    }
}
