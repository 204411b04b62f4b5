using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>What the player looks at while waiting.</summary>
public static class LoadingScreens
{
    /// <summary>The shop front with the logo, a running cat and the bar.</summary>
    public static LoadingScreen Full()
    {
        var root = Group().Named("Loading");
        root.Add<HitArea>();
        var screen = root.Add<LoadingScreen>();
        var floor = Tiles("ui-floor").Stretched();
        (floor.Box.AnchorMax, floor.Box.Pivot, floor.Box.SizeOffset) = (Anchor.Right, Anchor.Bottom, new Vector2(0, -190));
        var bar = Groove(out screen.fullLoadingGuage).Wide(400).Scaled(1.3f);
        screen.fullLoadingGuage.Fill = 0;
        return screen.Holding(
            Tiles("ui-wallpaper").Stretched(),
            floor,
            Tiles("ui-wainscot").Tall(124).Across(0.5f, -130),
            Wing(side: -1, "ui-loading-diner-left"),
            Wing(side: 1, "ui-loading-diner-right"),
            Rays(760, Color.White).At(Anchor.Center, 0, 310),
            Tiles("ui-awning").Tall(150).Across(1).Pivoted(Anchor.Top),
            Illustration("ui-logo-donut").At(Anchor.Center, 0, 360).Swaying(12),
            Text("Tumbelin", Outlined(132) with { Color = Tones.Cream }).Wide(700).At(Anchor.Center, 0, 205),
            Illustration("ui-loading-cat").At(Anchor.Center, -30, -350).Playing(Trot()),
            bar.At(Anchor.Center, 0, -470).Holding(screen.fullLoadingText = Text("0%", Outlined(25)).Stretched()));
    }

    /// <summary>A spinner that blocks the screen. It opens and closes at once, since answers can come at once.</summary>
    public static PopupSmallLoading Small()
    {
        var popup = Group().Named("SmallLoading").Hidden().Add<PopupSmallLoading>();
        return popup.Holding(
            Catcher().Holding(Shade(Tones.LightDim)),
            Illustration("ui-spinner").Spinning(1.4f),
            popup.productImage = Icon("ui-logo-donut", 76).Pulsing());
    }

    /// <summary>One side of the room. A narrow screen shows only its plant.</summary>
    static Box Wing(int side, string guest) => Group(
        Illustration("ui-loading-plant").At(Anchor.Center, side * 296, -222),
        Illustration("ui-loading-window").At(Anchor.Center, side * 760, 200),
        Illustration(guest).At(Anchor.Center, side * 620, -340).Swaying(2.5f));

    static Picture Tiles(string sprite)
    {
        var picture = Panel(sprite);
        picture.Mode = PictureMode.Tiled;
        return picture;
    }

    static AnimationClip Trot() => new AnimationClip(0.7f, loops: true)
        .Track("", Channel.Y, Curves.Hops(8, count: 2))
        .Track("", Channel.Rotation, Curves.Sine(2));
}
