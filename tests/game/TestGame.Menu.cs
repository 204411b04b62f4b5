/*
 * Opens the menu, clicks and types in it and looks for text, waiting out the popup's opening
 * before anything is clicked.
 */
namespace Tumbelin.Tests;

sealed partial class TestGame
{
    public void OpenMenu()
    {
        Popups.ShowMenuPopup();
        Run(PopupSeconds);
    }

    public void ClickInMenu(string button)
    {
        OpenMenu();
        Click(button);
    }

    public void TypeInto(string field, string text)
    {
        // The click comes first because it gives the field the keyboard.
        Click(field);
        Hands.Type(text);
        Step();
    }

    /// <summary>Whether that text can be read somewhere on the screen.</summary>
    public bool Says(int textId) =>
        World.Current.Root.GetAllInChildren<Label>().Any(label => label.Text == GameUtil.GetDes(textId));
}
