namespace Tumbelin.Game.UI.Popups;

/// <summary>Deletes the account and the save, once the player has typed the word that shows it is meant.</summary>
public sealed class PopupDeleteAccount : PopupBase
{
    public const string Confirmation = "DELETE";

    public TextInput inputField = null!;
    public CommonButton deleteButton = null!;

    bool IsConfirmed => inputField.Text == Confirmation;

    public override void ShowPopup()
    {
        base.ShowPopup();

        // The word left from an earlier visit would arm a button that looks disabled.
        inputField.Text = "";
        deleteButton.SetLook(isEnabled: false);
    }

    protected override void OnCreate()
    {
        inputField.Changed += _ => deleteButton.SetLook(IsConfirmed);
        deleteButton.SetListener(() =>
        {
            if (IsConfirmed)
                Qel_GPGS.instance.DeleteID();
        });
    }
}
