namespace Tumbelin.Game.UI;

/// <summary>The parts of an offer's button.</summary>
public sealed class PackageButton : Component
{
    public Button button = null!;
    public Picture buttonIcon = null!;
    public Node reddot = null!;
}
