namespace Tumbelin.Tests;

// Ways to the screens, and questions about what is on them.
sealed partial class TestGame
{
    public PopupWolrdMap OpenMap()
    {
        Popups.ShowWolrdMap();
        Run(PopupSeconds);
        return Popups.popupWolrdMap;
    }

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
        Click(field);
        Hands.Type(text);
        Step();
    }

    /// <summary>Every component of a class that is switched on, in the shop or on the screens.</summary>
    public List<T> Visible<T>() where T : Component => World.Current.Root.GetAllInChildren<T>();

    /// <summary>Whether that text can be read somewhere on the screen.</summary>
    public bool Says(int textId) => Visible<Label>().Any(label => label.Text == GameUtil.GetDes(textId));
}
