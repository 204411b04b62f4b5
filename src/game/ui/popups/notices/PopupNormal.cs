namespace Tumbelin.Game.UI.Popups;

/// <summary>A notice: a title, up to two texts and one button.</summary>
public sealed class PopupNormal : PopupBase
{
    public Label popupTitle = null!;
    public Label mainText = null!;
    public Label subText = null!;
    public Node mainTextObject = null!;
    public Node subTextObject = null!;
    public CommonButton leftButton = null!;

    /// <summary>Left as the layout has it.</summary>
    public CommonButton? rightButton;

    /// <summary>
    /// A text or button whose id is not positive is left out, and so are the picture and the second button. A sub text that
    /// says what the main text says is left out too, so that no sentence shows twice.
    /// </summary>
    /// <param name="onClickLeft">Takes the place of closing the notice.</param>
    public void ShowNormalPopup(
        Language language, int titleIndex, Sprite? image, int mainIndex, int subIndex, int leftIndex, Action? onClickLeft,
        int rightIndex = 0, Action? onClickRight = null)
    {
        if (language == Language.None)
        {
            ClosePopup();
            return;
        }

        ShowPopup();
        popupTitle.Text = GameUtil.GetDes(titleIndex, language) ?? "";
        Fill(mainTextObject, mainText, mainIndex);
        Fill(subTextObject, subText, subIndex);
        if (mainTextObject.IsActiveSelf && subText.Text == mainText.Text)
            subTextObject.SetActive(false);
        Fill(leftButton.Node, leftButton.ButtonText, leftIndex);
        leftButton.SetListener((onClickLeft ?? OnClickClose).Invoke);

        void Fill(Node part, Label label, int index)
        {
            part.SetActive(index > 0);
            if (index > 0)
                label.Text = GameUtil.GetDes(index, language) ?? "";
        }
    }

    public void HideCloseButton() => closeButton?.Node.SetActive(false);
}
