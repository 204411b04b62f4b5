namespace Tumbelin.Game.UI.Popups;

/// <summary>A shop without sections, so there is nothing to put in order. The game opens <see cref="PopupMainShop"/>.</summary>
public sealed class PopupShop : PopupBase
{
    public bool isInit { get; private set; }

    public void Init() => isInit = true;
}
