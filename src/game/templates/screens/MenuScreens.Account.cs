/*
 * Builds the dialogs for saving to and loading from the cloud, deleting the account and asking for
 * a review. Each stores its action button in its popup and attaches no click handler itself, so
 * what a press does is up to the popup class.
 */
using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

public static partial class MenuScreens
{
    const int ReviewStars = 5;

    static PopupDataSave CloudSave() => Dialog<PopupDataSave>(Texts.CloudSave, popup =>
    [
        Icon("icon-cloud-save", 170),
        Paragraph(Texts.CloudSaveAdvice),
        LastSaved(out popup.recentDateText),
        popup.saveButton = Button(Texts.SaveNow, CommonButtonColor.GREEN).Wide(340).Named("Save"),
    ]);

    static PopupDataLoad CloudLoad() => Dialog<PopupDataLoad>(Texts.CloudLoad, popup =>
    [
        Icon("icon-cloud-load", 170),
        Paragraph(Texts.CloudLoadAdvice),
        LastSaved(out popup.recentDateText),
        popup.loadButton = Button(Texts.LoadNow, CommonButtonColor.ORANGE).Wide(340).Named("Load"),
    ]);

    /// <summary>
    /// Hands the date label back through an out parameter, so that both cloud dialogs can put it
    /// straight into their own field while the box around it goes into the layout. It reads "-"
    /// until a date is set.
    /// </summary>
    static Box LastSaved(out Label date) => Well(Text(Texts.LastSaved, Muted()), date = Text("-", Ink(32))).Gap(0);

    static PopupDeleteAccount DeleteAccount() => Dialog<PopupDeleteAccount>(Texts.DeleteAccount, popup =>
    [
        Icon("icon-farewell", 170),
        Paragraph(Texts.DeleteAccountWarning),
        Paragraph(Texts.TypeToDelete, Muted()),
        popup.inputField = Field(PopupDeleteAccount.Confirmation),
        popup.deleteButton = Button(Texts.DeleteForGood, CommonButtonColor.RED).Wide(380).Named("Delete"),
    ]);

    /// <summary>
    /// The argument of PoppingIn grows with the star, from 0.25 in steps of 0.1 to 0.65, so that no
    /// two stars pop in alike. They are plain icons and take no rating.
    /// </summary>
    static PopupReview Review() => Dialog<PopupReview>(Texts.RateUs, popup =>
    [
        Icon("icon-review", 170),
        Row([.. Enumerable.Range(0, ReviewStars).Select(star => Icon("ui-star", 68).PoppingIn(0.25f + 0.1f * star))]).Gap(6),
        Paragraph(Texts.ReviewRequest),
        popup.button = Button(Texts.WriteReview, CommonButtonColor.GREEN).Wide(380).Named("Rate").Button,
    ]);
}
