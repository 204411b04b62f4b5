/*
 * Init stores the callback and the language values, then UpdateElements gives each value a button,
 * building new ones only when there are too few. Clicking an entry passes its value to the
 * callback and folds the list. The click alone does not change the shown choice; that takes
 * another call of UpdateElements or Init with the new value.
 */
namespace Tumbelin.Game.UI;

/// <summary>The language list: a button that names the current choice and unfolds the others.</summary>
public sealed class DropdownElement : Component
{
    public required CommonButton currentButton;
    public required Node sortListObject;

    /// <summary>The recipe of one entry, a <see cref="CommonButton"/> with a label.</summary>
    public required Template elementBaseObject;

    public required Node elementParent;

    readonly List<Element> _elementList = [];
    List<int> _elementIndexList = [];
    Action<int>? chosen;

    public void Init(Action<int>? listButtonCallBack, List<int>? elements, int initElement)
    {
        chosen = listButtonCallBack;
        _elementIndexList = elements ?? [];
        // With a null or empty list the buttons keep the text and listeners they had.
        if (_elementIndexList.Count == 0)
            return;

        sortListObject.SetActive(false);
        // Replacing the listener matters when Init runs again: two toggles on one click would
        // unfold the list and fold it at once.
        currentButton.SetListener(() => sortListObject.SetActive(!sortListObject.IsActiveSelf));
        UpdateElements(initElement);
    }

    /// <summary>
    /// Takes a language value, not a place in the list.
    /// </summary>
    public void UpdateElements(int currentElement)
    {
        // Buttons are reused and not removed: with five built and three values, places 3 and 4 get
        // 0 and are hidden below.
        while (_elementList.Count < _elementIndexList.Count)
            _elementList.Add(NewElement());

        foreach (var (place, element) in _elementList.Index())
        {
            bool isChoice = place < _elementIndexList.Count;
            element.Data = isChoice ? _elementIndexList[place] : 0;
            element.Button.ButtonText.Text = NameOf(element.Data);
            element.Button.Node.SetActive(isChoice && element.Data != currentElement);
            if (element.Data == currentElement)
                element.Button.SetEnableColor();
            else
                element.Button.SetDisableColor();
        }

        currentButton.ButtonText.Text = NameOf(currentElement);
    }

    static string NameOf(int language) => GameUtil.GetDes(GameUtil.GetLanguageIndex((Language)language));

    Element NewElement()
    {
        var element = new Element(elementBaseObject.Instantiate(elementParent).Get<CommonButton>()!);
        // Added once per button; it reads the value and the callback at the click, so reused
        // buttons report their latest ones.
        element.Button.AddListener(() =>
        {
            chosen?.Invoke(element.Data);
            sortListObject.SetActive(false);
        });
        return element;
    }

    public sealed class Element(CommonButton button)
    {
        public int Data { get; set; }
        public CommonButton Button => button;
    }
}
