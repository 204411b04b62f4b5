namespace Tumbelin.Game.Templates;

public static partial class Kit
{
    /// <summary>For a few words and a picture, and for rows of things.</summary>
    public const float DialogWidth = 620, WideDialogWidth = 660;

    const string Backdrop = "Dim", Window = "Window";

    /// <summary>A framed column under a ribbon, as tall as its content, which has 76 units less than the width.</summary>
    public static T Dialog<T>(Words title, Func<T, IScenePart[]> content, float width = DialogWidth)
        where T : PopupBase, new() =>
        Popup<T>(popup =>
        {
            var frame = Frame(title, width);
            frame.Add<HitArea>();

            // In the tree before the content is built, so that the content can ask for the title.
            popup.Node.Find(Window)!.AddChild(frame.At(Anchor.Center, 0, -10));
            frame.Holding(popup.closeButton = CloseButton().Scaled(0.9f).At(Anchor.TopRight, -18, -14));
            return [frame.Holding(content(popup))];
        });

    /// <summary>A dialog's frame and ribbon alone.</summary>
    public static Box Frame(Words title, float width = DialogWidth) =>
        Backed("ui-frame", Column(Ribbon(title).At(Anchor.Top, 0, -2))).Wide(width).Gap(20).Padded(38, 72, 38, 54).Named("Frame");

    /// <summary>What a button does to open a dialog of <see cref="WithSubpopups"/> above its owner, in front of any that wait.</summary>
    public static Action Opens(PopupBase popup, Action show) => () => PopupManager.Instance.AddPopup(popup, show, isFront: true);

    /// <summary>Takes in popups that open from this one. While one of them is up, it alone dims the shop and shows a frame.</summary>
    public static T WithSubpopups<T>(T popup, params PopupBase[] subpopups) where T : PopupBase
    {
        Predicate<PopupBase> isUp = subpopup => subpopup.Node.IsActiveSelf && !subpopup.IsClosing;
        foreach (var piece in popup.Node.Find(Window)!.Children)
            piece.FadingWhile(IsCovered);
        popup.Node.Find($"{Backdrop}/Shade")!.FadingWhile(IsCovered);
        return popup.Holding(subpopups);

        bool IsCovered() => Array.Exists(subpopups, isUp);
    }

    /// <summary>The label on a dialog's ribbon.</summary>
    public static Label TitleOf(PopupBase dialog) => dialog.Node.Find($"{Window}/Frame/Ribbon/Text")!.Get<Label>()!;

    /// <summary>The title keeps its marks, above and below, between the stitchings at the middle of the arched band.</summary>
    public static Picture Ribbon(Words title) =>
        Illustration("ui-ribbon").Named("Ribbon")
            .Holding(Text(title, Outlined(42) with { KeepsInkInside = true }).Sized(340, 44).At(Anchor.Center, 0, 13));

    /// <summary>
    /// An inactive popup that springs open over the dimmed shop. Its content stands on its anchors in the screen above the
    /// banner. Further graphs are further layers of its animation, with paths that begin "Window/".
    /// </summary>
    public static T Popup<T>(Func<T, IScenePart[]> content, params AnimationGraph[] layers) where T : PopupBase, new()
    {
        var popup = Group().Named(typeof(T).Name).Hidden().Add<T>();
        var window = Group().Stretched(0, 0, 0, BannerHeight).Named(Window);
        popup.Holding(
            popup.dimButton = Catcher().Named(Backdrop).Holding(Shade(Tones.Dim)),
            window,
            popup.frontDimButton = Catcher().Hidden());
        popup.Node.Add(new PopupZoom(window));
        window.Holding(content(popup));

        var player = popup.Node.Add(new AnimationPlayer([OpenAndClose(popup), .. layers]));
        for (int layer = 1; layer <= layers.Length; layer++)
            player.SetLayerWeight(layer, 1);
        return popup;
    }

    static AnimationGraph OpenAndClose(PopupBase popup) => new AnimationGraph()
        .State(PopupBase.OpeningState, new AnimationClip(0.24f)
            .Track(Backdrop, Channel.Opacity, Curves.Between(0, 1))
            .Track(Window, Channel.Opacity, Curves.Keys((0, 0), (0.25f, 1)))
            .Scale(Window, Curves.Keys((0, 0.7f), (0.55f, 1.07f), (1, 1)))
            .AtEnd(_ => popup.OnOpenComplete()))
        .State("Shown", AnimationClip.Still())
        .State("Closing", new AnimationClip(0.14f)
            .Track(Backdrop, Channel.Opacity, Curves.Between(1, 0, Ease.InQuad))
            .Track(Window, Channel.Opacity, Curves.Keys((0.5f, 1), (1, 0)))
            .Scale(Window, Curves.Between(1, 0.75f, Ease.InBack))
            .AtEnd(_ => popup.ClosePopup()))
        .OnEnd(PopupBase.OpeningState, "Shown")
        .OnTrigger(PopupBase.CloseTrigger, "Closing");
}
