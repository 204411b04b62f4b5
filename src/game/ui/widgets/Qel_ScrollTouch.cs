namespace Tumbelin.Game.UI;

/// <summary>Switches the button on its node off while the list around it is dragged.</summary>
public sealed class Qel_ScrollTouch : Component, IDragObserver
{
    Button? button;

    public void OnBeginDrag(PointerEvent pointer) => Switch(false);

    public void OnEndDrag(PointerEvent pointer) => Switch(true);

    protected override void OnStart() => button = Node.Get<Button>();

    void Switch(bool isOn)
    {
        if (button is { Interactable: true })
            button.Enabled = isOn;
    }
}
