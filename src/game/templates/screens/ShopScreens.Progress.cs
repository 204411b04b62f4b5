/*
 * Builds the gifts that sit along the HUD's progress bar. ProgressRewards makes the markers, puts
 * them with a gauge that has no picture into one group, and adds the bar and a ProgressRewardsLink
 * to that group. ProgressMarker builds the button of a single gift, with its glow, check mark and
 * reward bubble.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class ShopScreens
{
    const int ProgressMarkers = 3;

    /// <summary>Gifts along the lower edge of the HUD's progress bar; to be stretched over its fill.</summary>
    public static Box ProgressRewards()
    {
        var bar = new StageProgressBar();
        bar.stageProgressRewards.AddRange(Enumerable.Range(1, ProgressMarkers).Select(ProgressMarker));

        // The HUD draws the fill. This gauge has no sprite and only measures it.
        bar.progressGuage = Icon(null, 0).Stretched();
        // One group serves as both BarContent and BarTransform, so moving or resizing one does the
        // same to the other.
        bar.BarContent = bar.BarTransform = Group([bar.progressGuage, .. bar.stageProgressRewards]).Named("Rewards");
        bar.BarTransform.Add(bar);
        bar.BarTransform.Add(new ProgressRewardsLink(bar));
        return bar.BarTransform;
    }

    static StageProgressReward ProgressMarker(int order)
    {
        var marker = new StageProgressReward { onIcon = Art.Sprite("icon-gift"), offIcon = Art.Sprite("icon-gift-locked") };
        marker.button = PlainButton(60, 52,
            Icon("ui-round-white", 50).At(Anchor.Center, 0, -2),
            marker.rewardEffect = Group(Icon("ui-round-honey", 55).At(Anchor.Center, 0, -2)).Pulsing(0.07f, 1.2f).Hidden(),
            marker.buttonIcon = Icon("icon-gift-locked", 35).At(Anchor.Center, 0, 1),
            marker.selectImage = Icon("ui-check", 30).At(Anchor.Center, 10, -8).Hidden());
        marker.rewardBubble = Backed("ui-tile", Column(
            Row(marker.rewardIcon = Icon(null, 48), marker.rewardText = Snug("", Ink(26))).Gap(6),
            marker.reward2 = Row(marker.reward2Icon = Icon(null, 48), marker.reward2Text = Snug("", Ink(26))).Gap(6)))
            .Tinted(Tones.Cream).Gap(0).Padded(10).Wide(170).Pivoted(Anchor.Top).At(Anchor.Bottom, 0, -4).PoppingIn().Hidden();
        // As a child of the button, the bubble moves and disappears along with its gift.
        marker.button.Holding(marker.rewardBubble);
        // Markers start hidden and all at x = 0, so they have to be placed and shown later. Names
        // count from 1 while the list counts from 0: Gift1 is stageProgressRewards[0].
        return marker.button.At(Anchor.BottomLeft, 0, -27).Named($"Gift{order}").Hidden().Node.Add(marker);
    }
}
