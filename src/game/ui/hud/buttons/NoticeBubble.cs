namespace Tumbelin.Game.UI;

/// <summary>A marker that calls attention to something in the shop.</summary>
public sealed class NoticeBubble : Component
{
    public Button button = null!;
    public Picture noticeIcon = null!;
    public Label noticeText = null!;
    public Node reddot = null!;
    public ProductsBubble? productsBubble;

    bool _isInit;

    public Node? _targetTransform { get; private set; }

    public void Init(int noticeIndex, Node? targetTransform, Sprite? iconSprite)
    {
        if (!_isInit)
            button.Clicked += MoveCamera;

        _isInit = true;
        _targetTransform = targetTransform;
        Node.SetActive(true);
        productsBubble?.Node.SetActive(false);
        noticeIcon.Sprite = iconSprite ?? noticeIcon.Sprite;
    }

    /// <summary>The camera stays with the player.</summary>
    public void MoveCamera() { }
}
