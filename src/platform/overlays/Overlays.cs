namespace Tumbelin.Platform;

/// <summary>
/// What the platform shows on top of the game: the banner, and one card at a time, under which the shop stands still.
/// </summary>
public sealed class Overlays : Component, IAdScreen
{
    const int CanvasOrder = 10_000;

    Box? banner;

    /// <summary>The open card: "AdCard", "StoreSheet", "ReviewCard" or "Notice".</summary>
    public Node? Current { get; private set; }

    public bool IsBannerShown => banner is not null;

    /// <summary>Tells the text of each notice as it opens, so that a run with no one watching can say what it was told.</summary>
    public event Action<int>? NoticeShown;

    internal static Overlays Create(World world) =>
        world.Root.AddChild(Canvas.OnScreen("Overlays", CanvasOrder)).Add(new Overlays());

    internal void AskToBuy(int titleText, string price, Action<bool> answer)
    {
        if (!TryOpen(() => OverlayTemplates.StoreSheet(titleText, price), answer))
            answer(false);
    }

    /// <summary>A text with a placeholder gets <paramref name="value"/> in it, in the language of the moment.</summary>
    internal void ShowNotice(int titleText, int text, string? value = null)
    {
        if (TryOpen(() => OverlayTemplates.Notice(titleText, text, value), null))
            NoticeShown?.Invoke(text);
    }

    /// <summary>
    /// <paramref name="closed"/> is called when the card goes. When another card fills the screen, the same words come as a toast
    /// and it is called at once: the player pressed a button and must see an answer.
    /// </summary>
    internal void ShowReviewCard(Action closed)
    {
        if (TryOpen(OverlayTemplates.ReviewCard, _ => closed()))
            return;

        UIManager.Instance.ShowToastMessage(GameUtil.GetDes(Texts.ReviewStandIn), "", "logo");
        closed();
    }

    bool IAdScreen.TryShowCard(AdFormat format, Action<bool> closed) =>
        TryOpen(() => OverlayTemplates.AdCard(isRewarded: format == AdFormat.Rewarded), closed);

    void IAdScreen.ShowBanner(BannerPosition position)
    {
        banner?.Destroy();
        banner = Node.AddChild(OverlayTemplates.Banner(position));
        Current?.BringToFront();
    }

    void IAdScreen.HideBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    bool TryOpen(Func<Overlay> build, Action<bool>? answer)
    {
        if (Current is not null)
            return false;

        var hushed = HushLoopingEffects();
        var card = build();
        card.Answered += isAccepted =>
        {
            card.Node.Destroy();
            Current = World.Current.Exclusive = null;
            hushed.ForEach(source => source.Resume());
            answer?.Invoke(isAccepted);
        };
        Current = World.Current.Exclusive = Node.AddChild(card.Node);
        return true;
    }

    /// <summary>Footsteps would otherwise go on for as long as the cat stands frozen in mid-stride.</summary>
    static List<SoundSource> HushLoopingEffects()
    {
        var music = SoundManager.Instance?.BGMSource;
        var loops = World.Current.Root.GetAllInChildren<SoundSource>()
            .FindAll(sound => sound.Loops && sound.IsPlaying && sound != music);
        loops.ForEach(sound => sound.Pause());
        return loops;
    }
}
