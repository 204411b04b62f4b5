namespace Tumbelin.Game.Templates;

public static partial class Kit
{
    const string Backdrop = "Dim", Window = "Window";

    /// <summary>A framed column under a ribbon, as tall as its content, which has 76 units less than the width.</summary>
    public static T Dialog<T>(Words title, Func<T, IScenePart[]> content, float width = 620) where T : PopupBase, new() =>
        Popup<T>(popup =>
        {
            var frame = Backed("ui-frame", Column()).Wide(width).Gap(20).Padded(38, 72, 38, 54).Named("Frame");
            frame.Add<HitArea>();

            // In the tree before the content is built, so that the content can ask for the title.
            popup.Node.Find(Window)!.AddChild(frame.At(Anchor.Center, 0, -10));
            frame.Holding(
                Ribbon(Text(title, Outlined(42))).At(Anchor.Top, 0, -2),
                popup.closeButton = CloseButton().Scaled(0.9f).At(Anchor.TopRight, -18, -14));
            return [frame.Holding(content(popup))];
        });

    /// <summary>The label on a dialog's ribbon.</summary>
    public static Label TitleOf(PopupBase dialog) => dialog.Node.Find($"{Window}/Frame/Ribbon/Text")!.Get<Label>()!;

    public static Picture Ribbon(Label title) =>
        Illustration("ui-ribbon").Named("Ribbon").Holding(title.Sized(340, 58).At(Anchor.Center, 0, 12));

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
