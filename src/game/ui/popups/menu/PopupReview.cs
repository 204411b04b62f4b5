namespace Tumbelin.Game.UI.Popups;

/// <summary>Leads to the store's own review prompt.</summary>
public sealed class PopupReview : PopupBase
{
    public Button button = null!;

    protected override void OnStart() => button.Clicked += () =>
    {
        Qel_Review.Instance.ShowReview(isAsked: true);
        ClosePopup();
    };
}
