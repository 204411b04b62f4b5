using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The arrows, paws and highlight with which the tutorial points.</summary>
public static class GuideTemplates
{
    /// <summary>Larger than any screen, in canvas units.</summary>
    const float Far = 8000;

    /// <summary>The tapping paw reaches in from the right, so that it leaves a button's label below in sight.</summary>
    const float PawTurn = 70;

    /// <summary>Where the paw rests from the middle of what it points at: up and to the right, above a button's label.</summary>
    static readonly Vector2 PawReach = new(44, 62);

    public static TutorialArrow Arrow() => Arrow(reach: 0);

    /// <summary>A paw that draws a figure of eight.</summary>
    public static TutorialHandGesture HandGesture()
    {
        var paw = Illustration("ui-guide-paw").Turned(24).Playing(new AnimationClip(2.6f, loops: true)
            .Track("", Channel.X, Curves.Sine(130))
            .Track("", Channel.Y, Curves.Sine(52, cycles: 2)));
        var track = Illustration("ui-guide-track").At(Anchor.Bottom, 0, 430).Holding(paw);
        return Group(track).Named("HandGesture").Add<TutorialHandGesture>();
    }

    public static TutorialSelectUI Highlight()
    {
        var overlay = Group().Named("Highlight").Add<TutorialSelectUI>();
        overlay.stencilArea = new Box("CutOut").Holding(
            Shade(Tones.Dim).Sized(Far, Far).At(Anchor.Top).Pivoted(Anchor.Bottom),
            Shade(Tones.Dim).Sized(Far, Far).At(Anchor.Bottom).Pivoted(Anchor.Top),
            Beside(0),
            Beside(1),
            Panel("ui-guide-hole").Tinted(Tones.Dim),
            Panel("ui-guide-outline").Stretched(-5).Pulsing(0.025f),
            overlay.stencilButton = Catcher());
        overlay.tutorialFingerTr = new Box("Finger").Holding(
            Illustration("ui-guide-ring").Named("Ring"),
            Illustration("ui-guide-paw").Turned(PawTurn).At(Anchor.Center, PawReach.X, PawReach.Y).Named("Paw"));
        overlay.tutorialFinger = overlay.tutorialFingerTr.Add(new AnimationPlayer(Tapping()));
        return overlay.Holding(
            overlay.blockObject = Catcher().Node,
            overlay.dimObject = Group(Catcher(), overlay.stencilArea),
            overlay.tutorialArrow = Arrow(reach: 50),
            overlay.tutorialFingerTr);
    }

    /// <param name="reach">How far the tip goes past the origin.</param>
    static TutorialArrow Arrow(float reach)
    {
        var root = new Box("Arrow").Holding(Illustration("ui-guide-arrow").Named("Tip"));
        var hop = Curves.Hops(20);
        var player = root.Add(new AnimationPlayer(new AnimationGraph()
            .State("Across", new AnimationClip(0.7f, loops: true)
                .Hold("Tip", Channel.Rotation, 90)
                .Track("Tip", Channel.X, phase => -reach - hop(phase)))
            .State("Down", new AnimationClip(0.7f, loops: true)
                .Track("Tip", Channel.Y, phase => hop(phase) - reach)
                .Track("Tip", Channel.ScaleY, Curves.Keys((0, 0.88f), (0.25f, 1.03f), (0.75f, 1), (1, 0.88f))))
            .OnTrigger(TutorialArrow.HorizontalTrigger, "Across")
            .OnTrigger(TutorialArrow.VerticalTrigger, "Down")));
        return root.Add(new TutorialArrow { _animator = player });
    }

    /// <summary>The dimming to the left (0) or right (1) of the cut-out.</summary>
    static Box Beside(float side)
    {
        var box = Shade(Tones.Dim).Sized(Far, 0).Box;
        (box.AnchorMin, box.AnchorMax, box.Pivot) = (new Vector2(side, 0), new Vector2(side, 1), new Vector2(1 - side, 0.5f));
        return box;
    }

    static AnimationGraph Tapping() => new AnimationGraph()
        .State("Still", AnimationClip.Still().Hold("Ring", Channel.Opacity, 0))
        .State("Tapping", new AnimationClip(1.1f, loops: true)
            .Track("Paw", Channel.X, Curves.Keys((0, 30), (0.3f, 0), (0.5f, 0), (1, 30)))
            .Track("Paw", Channel.Y, Curves.Keys((0, -11), (0.3f, 0), (0.5f, 0), (1, -11)))
            .Scale("Ring", Curves.Keys((0.3f, 0.4f), (0.9f, 1.5f)))
            .Track("Ring", Channel.Opacity, Curves.Keys((0.3f, 0), (0.3f, 1), (0.9f, 0))))
        .OnTrigger(TutorialSelectUI.PressTrigger, "Tapping");
}
