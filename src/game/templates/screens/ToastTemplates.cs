using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>Cream words on a plum pill that grows with them.</summary>
public static class ToastTemplates
{
    /// <summary>For a column, in which toasts that are up together stack.</summary>
    public static ToastMessage Timed()
    {
        var toast = new ToastMessage();
        return Column(Pill(toast)).Named("Toast").Hidden().Add(toast);
    }

    /// <summary>Covers the layer that it is put in, and stands just above the banner.</summary>
    public static ToastMessage Lasting()
    {
        var toast = new ToastMessage();
        return Group(Pill(toast).Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, BannerHeight + 20)).Named("Toast").Add(toast);
    }

    static Box Pill(ToastMessage toast)
    {
        toast.toastLogo = Icon(null, 72).Hidden();
        toast.toastText = Paragraph("", Ink(27) with { Color = Tones.Cream }).Flexible(0);
        toast.toastText.MaxWidth = 560;
        return Backed("ui-toast", Row(toast.toastLogo, toast.toastText)).Gap(12).Padded(30, 13, 30, 17).Hugging().PoppingIn();
    }
}
