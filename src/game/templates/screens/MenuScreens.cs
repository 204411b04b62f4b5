/*
 * Builds the main menu together with the dialogs it opens. Menu makes the save, load, review and
 * delete dialogs first, wraps their ShowPopup calls into actions with Opens, hands these to
 * shortcuts and a link, and finally attaches the four dialogs as subpopups. Buttons without an
 * action, such as support and the terms, are stored in the popup's fields instead. A debug build
 * gains a link to the developer options.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The menu and the dialogs that it leads to.</summary>
public static partial class MenuScreens
{
    public static PopupMenu Menu()
    {
        var (save, load, review, delete) = (CloudSave(), CloudLoad(), Review(), DeleteAccount());
        // Saving is not opened by a bare ShowPopup like the others: it is handed the load dialog's
        // ClearCachedData, so both dialogs must exist before this line.
        var openSave = Opens(save, () => save.ShowPopup(load.ClearCachedData));
        var openLoad = Opens(load, load.ShowPopup);
        var openReview = Opens(review, review.ShowPopup);
        // The parts are evaluated from top to bottom, and languageDropdown must be assigned before
        // its sortListObject is read at the end of the column.
        var menu = Dialog<PopupMenu>(Texts.Menu, popup =>
        [
            Card(
                Setting(Texts.Sound, popup.soundToggle = Switch().Named("Sound"),
                    popup.soundOnObject = Glyph("icon-sound-on"), popup.soundOffObject = Glyph("icon-sound-off")),
                Setting(Texts.Vibration, popup.hapticToggle = Switch().Named("Vibration"),
                    popup.hapticOnObject = Glyph("icon-vibration-on"), popup.hapticOffObject = Glyph("icon-vibration-off"))),
            popup.languageDropdown = Languages(),
            Column(
                Row(
                    Shortcut(Texts.CloudSave, "icon-cloud-save", Tones.PaleSky, openSave).Named("CloudSave"),
                    Shortcut(Texts.CloudLoad, "icon-cloud-load", Tones.PaleMint, openLoad).Named("CloudLoad"),
                    Shortcut(Texts.RateUs, "icon-review", Tones.PaleHoney, openReview).Named("Review"),
                    popup.customerServiceButton = Shortcut(Texts.Support, "icon-support", Tones.PaleBerry).Named("Support")).Gap(12),
                Row(
                    popup.termsOfServiceButton = Link(Texts.Terms).Named("Terms"),
                    popup.privacyPolicyButton = Link(Texts.Privacy).Named("Privacy"),
                    OnClick(Link(Texts.DeleteAccount), Opens(delete, delete.ShowPopup)).Flexible(1.3f).Named("DeleteAccount")),
                Row([popup.versionText = Text("", Muted(22)), .. DeveloperLinks()]),
                popup.languageDropdown.sortListObject).Gap(20),
        ], WideDialogWidth);
        return WithSubpopups(menu, save, load, review, delete);
    }

    static Box Glyph(string icon) => Icon(icon, 68).Box;

    /// <summary>
    /// Both pictures share one 68 by 68 area and neither is hidden, so whatever follows the toggle
    /// has to show one and hide the other.
    /// </summary>
    static Box Setting(int name, CommonToggle toggle, Node on, Node off) =>
        Row(Area(68, 68, on, off), Text(name, Ink(32), TextAlignment.Left), toggle);

    static DropdownElement Languages()
    {
        var list = LanguageList();
        list.currentButton.Named("Language").Button.Face!.Holding(Icon("icon-language", 58).At(Anchor.Left, 54, 4));
        return list;
    }

    static CommonButton Shortcut(int name, string icon, Color color, Action? action = null)
    {
        var button = Common(TileButton(color, 172,
            // A gap under the picture, into which the marks above a first line may rise.
            Icon(icon, 84).At(Anchor.Top, 0, -52),
            Lines(name, Ink(22), 44).Stretched(10, 104, 10, 20)));
        // Without an action the bare button goes back, as for support, whose button the menu keeps
        // in a field.
        return action is null ? button : OnClick(button, action);
    }

    static CommonButton Link(int name) => Button(name, CommonButtonColor.WHITE, textSize: 22).Tall(66);

    /// <summary>
    /// The build type is read when the menu is built. In other builds an empty array is spread into
    /// the row, which then holds just the version text.
    /// </summary>
    static IScenePart[] DeveloperLinks() => Debug.isDebugBuild
        ? [OnClick(Link(Texts.DeveloperOptions), () => PopupManager.Instance.ShowTestOptionPopup()).Named("Options")]
        : [];
}
