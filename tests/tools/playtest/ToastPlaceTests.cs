/*
 * Shows the scene of an empty cloud load on three screen sizes and checks that its toast lies
 * clear of the popup's frame, of every button in the window and of the banner.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class ToastPlaceTests
{
    readonly Typesetter typesetter = new(BuiltContent.Default);

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void The_answer_to_an_empty_cloud_load_covers_neither_the_load_button_nor_the_popups_edge(int width, int height)
    {
        using var game = EveryPopup.Shop(typesetter, new(width, height));
        PopupShots.Scenes().Single(scene => scene.Name == "menu-cloud-load-empty").Show(game);

        var window = (Box)game.Popups.Top!.Node.Find("Window")!;
        // Single also demands that exactly one toast is active.
        var toast = (Box)UIManager.Instance.toastMessages.Single(toast => toast.Node.IsActive).Node.Children[0];
        Rect[] covered = [((Box)window.Find("Frame")!).ScreenBounds, .. window.GetAllInChildren<Button>().Select(button => ((Box)button.Node).ScreenBounds)];

        Assert.DoesNotContain(covered, area => area.Overlaps(toast.ScreenBounds));
        // The banner's height is scaled by this screen's share of the reference height before the
        // comparison.
        Assert.True(toast.ScreenBounds.Min.Y > Kit.BannerHeight * height / Canvas.ReferenceSize.Y, $"{toast.ScreenBounds}");
    }
}
