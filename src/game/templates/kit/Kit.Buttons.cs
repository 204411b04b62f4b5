namespace Tumbelin.Game.Templates;

public static partial class Kit
{
    public const float ButtonHeight = 80;

    /// <summary>The standard button, as wide as its row or column allows. Its icon is hidden unless it is given one.</summary>
    public static CommonButton Button(Words words, CommonButtonColor color, string? icon = null, float textSize = 31)
    {
        var tint = Panel("ui-button").Tinted(ColorAssets.FaceOf(color));
        var glyph = Icon(icon, textSize * 1.6f);
        var label = Snug(words, Lettering(color, textSize)).Flexible();
        var content = Row(icon is null ? glyph.Hidden() : glyph, label).Gap(10).KeepingHeight().Stretched(16, 2, 16, 10);
        var face = Group(tint, Panel("ui-button-gloss"), content);
        var box = Area(0, ButtonHeight, Panel("ui-button-shadow").Stretched(1, 10, 1, -5), face).Named("Button");
        return box.Add(new CommonButton
        {
            Button = box.Add(new Button { Face = face }),
            ButtonText = label,
            ButtonIcon = glyph,
            buttonColors = [tint],
            defaultColor = color,
        });
    }

    /// <summary>The letters that read best on a button of a colour.</summary>
    public static TextStyle Lettering(CommonButtonColor color, float size) =>
        color == CommonButtonColor.WHITE ? Ink(size) : Outlined(size);

    /// <summary>A large pale button that holds pictures and words of its own.</summary>
    public static Button TileButton(Color color, float height, params ReadOnlySpan<IScenePart> children) =>
        PlainButton(0, height, [Panel("ui-button").Tinted(color), Panel("ui-button-gloss"), .. children]);

    /// <summary>Makes anything clickable: the children are its face, on their anchors.</summary>
    public static Button PlainButton(float width, float height, params ReadOnlySpan<IScenePart> children)
    {
        var face = Group(children);
        return Area(width, height, face).Named("Button").Add(new Button { Face = face, Feedback = CommonButton.PlayClick });
    }

    /// <param name="color">One of orange, pink, white, sky, teal, honey, green and lilac.</param>
    /// <param name="caption">Stands under the button.</param>
    public static Button RoundButton(string color, IScenePart glyph, Words caption = default)
    {
        var button = PlainButton(80, 80, Illustration($"ui-round-{color}"), glyph.At(Anchor.Center, 0, 2));
        return caption == default ? button : button.Holding(Text(caption, Outlined(21)).Wide(104).At(Anchor.Center, 0, -42));
    }

    public static Button CloseButton() => RoundButton("orange", Illustration("ui-close")).Named("Close");

    /// <summary>Gives a plain button the listener chain of the standard one.</summary>
    public static CommonButton Common(Button button, Label? text = null, Picture? icon = null) =>
        button.Node.Add(new CommonButton { Button = button, ButtonText = text!, ButtonIcon = icon! });

    /// <summary>Gives a button that no screen wires up its one action.</summary>
    public static CommonButton OnClick(CommonButton button, Action action)
    {
        button.AddListener(action.Invoke);
        return button;
    }

    /// <summary>An invisible button that covers its parent.</summary>
    public static Button Catcher() => Group().Named("Catcher").Add(new Button());
}
