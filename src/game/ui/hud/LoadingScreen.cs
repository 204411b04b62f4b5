namespace Tumbelin.Game.UI;

/// <summary>The parts of the two loading screens, which <see cref="GameScene"/> drives.</summary>
public sealed class LoadingScreen : Component
{
    public Label fullLoadingText = null!;
    public Picture fullLoadingGuage = null!;
    public PopupSmallLoading popupSmallLoading = null!;

    public Node fullLoadingObject => Node;
}
