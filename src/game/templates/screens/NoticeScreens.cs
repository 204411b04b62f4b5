/*
 * Builds three small dialogs: a general notice whose texts start empty, the question before
 * quitting and the warning about a missing network. Most buttons are passed to the popup classes
 * through fields; the one to keep playing is wired directly to the popup's own OnClickClose.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The small dialogs that tell or ask one thing.</summary>
public static class NoticeScreens
{
    /// <summary>
    /// Keeps the labels and their nodes in separate fields, so that a text can be changed or its
    /// whole line switched off. The title is the dialog's own label, created from the empty string.
    /// </summary>
    public static PopupNormal Normal() => Dialog<PopupNormal>("", popup =>
    {
        popup.popupTitle = TitleOf(popup);
        return
        [
            popup.mainTextObject = (popup.mainText = Paragraph("")).Node,
            popup.subTextObject = (popup.subText = Paragraph("", Muted())).Node,
            popup.leftButton = Button("", CommonButtonColor.ORANGE).Wide(340),
        ];
    });

    public static PopupClose QuitQuestion() => Dialog<PopupClose>(Texts.QuitTitle, popup =>
    [
        Illustration("ui-sleeping-cat"),
        Paragraph(Texts.QuitQuestion),
        Row(
            popup.exitButton = Button(Texts.Quit, CommonButtonColor.PINK),
            OnClick(Button(Texts.KeepPlaying, CommonButtonColor.GREEN), popup.OnClickClose)),
    ]);

    public static PopupWifiCheck NetworkCheck() => Dialog<PopupWifiCheck>(Texts.NoNetworkTitle, popup =>
    [
        Icon("ui-offline", 130),
        Paragraph(Texts.NoNetworkAdvice),
        Row(
            popup.noadsButton = Button(Texts.Later, CommonButtonColor.WHITE),
            popup.retryButton = Button(Texts.TryAgain, CommonButtonColor.GREEN)),
    ]);
}
