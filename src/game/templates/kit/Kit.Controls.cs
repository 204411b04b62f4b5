namespace Tumbelin.Game.Templates;

public static partial class Kit
{
    const float FieldHeight = 68;

    /// <summary>An on/off switch; its toggle's two marks are its two looks.</summary>
    public static CommonToggle Switch()
    {
        var (on, off) = (Illustration("ui-switch-on").Hidden(), Illustration("ui-switch-off"));
        var face = Group(on, off);
        var box = Area(112, 64, face).Named("Switch");
        return box.Add(new CommonToggle { toggle = box.Add(new Toggle { Face = face, OnMark = on.Node, OffMark = off.Node }) });
    }

    /// <summary>A progress bar, with anything that is to lie over it.</summary>
    public static Slider Gauge(params ReadOnlySpan<IScenePart> overlay)
    {
        var gauge = Bar(knob: null).Holding(overlay);
        gauge.Enabled = false;
        return gauge;
    }

    /// <summary>A bar with a knob to drag.</summary>
    public static Slider Slider() => Bar(Illustration("ui-knob").Box);

    /// <summary>A bar's groove, holding the picture whose fill shows the progress.</summary>
    public static Box Groove(out Picture fill) =>
        Area(0, 38, Panel("ui-bar").Stretched(0, 0, 0, -4), fill = Panel("ui-bar-fill").Stretched(6)).Named("Bar");

    public static TextInput Field(Words placeholder = default)
    {
        var label = Text("", Ink(), TextAlignment.Left).Stretched(22, 8, 22, 6);
        var hint = Text(placeholder, Ink() with { Color = Tones.Biscuit }, TextAlignment.Left).Stretched(22, 8, 22, 6);
        return Backed("ui-input", Area(0, FieldHeight, hint, label)).Named("Field").Add(new TextInput(label, hint.Node));
    }

    /// <summary>A dropdown whose list unfolds beneath it and pushes the rest of its column down.</summary>
    public static Dropdown Dropdown(params string[] options)
    {
        var caption = Text("", Ink(28), TextAlignment.Left).Stretched(22, 8, 56, 6);
        var list = ScrollList(250).Hidden();
        list.Content.Gap(6);
        var head = Backed("ui-input", Area(0, FieldHeight, caption, Illustration("ui-chevron").At(Anchor.Right, -32)));
        var dropdown = new Dropdown(caption, list.Node, list.Content, Entry) { Options = options };
        return Column(head, list).Gap(6).Named("Dropdown").Add(dropdown);

        static Button Entry(string option) => PlainButton(0, 54, Panel("ui-rounded"), Text(option, Ink(26)).Stretched(6));
    }

    /// <summary>
    /// The language in use; a click unfolds a grid of the others. The grid covers whichever box it is then put in, so that
    /// nothing moves under the pointer.
    /// </summary>
    public static DropdownElement LanguageList()
    {
        var current = Button("", CommonButtonColor.WHITE, textSize: 29);
        current.Button.Face!.Holding(Illustration("ui-chevron").At(Anchor.Right, -36, 3));
        var list = Backed("ui-well", Grid(3)).Gap(8).Padded(12).KeepingHeight().Stretched(-4).Hidden();
        list.Add<HitArea>();
        return Column(current, list).Gap(12).Named("Languages").Add(new DropdownElement
        {
            currentButton = current,
            sortListObject = list,
            elementParent = list,
            elementBaseObject = Template.Of(Entry),
        });

        static CommonButton Entry()
        {
            var name = Text("", Ink(24)).Stretched(12, 4, 12, 8);
            return Common(PlainButton(0, 68, Panel("ui-card"), name), name);
        }
    }

    /// <summary>A column seen through a window of a fixed height. Its scroll mark stands just outside, on the right.</summary>
    public static ScrollView ScrollList(float height, params ReadOnlySpan<IScenePart> children)
    {
        const float Rim = 6, Edge = 20;
        var content = Column(children).Padded(Rim, Edge - Rim, Rim, Edge - Rim).Pivoted(Anchor.Top).Across(1);
        var window = Group(
            content,
            Panel("ui-list-edge").Tall(Edge).Across(1, 1 - Edge / 2),
            Panel("ui-list-edge").Tall(Edge).Across(0, Edge / 2 - 1).Turned(180)).Stretched(-Rim, 0, -Rim, 0);
        window.Add<Clip>();
        var thumb = Panel("ui-rounded").Tinted(Tones.Biscuit).Box;
        var rail = new Box("Rail") { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight, Offset = new(11, 0) };
        return Area(0, height, window, rail.Sized(7, -12).Holding(thumb)).Named("List").Add(new ScrollView(content, thumb));
    }

    /// <summary>A pill that shows how much of something the player has; with a plus, a click opens the shop.</summary>
    public static GoodsElement GoodsCounter(float width, bool hasPlus = false)
    {
        var counter = new GoodsElement();
        var pill = Backed("ui-pill", Area(width, 56,
            counter.goodsText = Text("", Ink(28)).Stretched(50, 4, hasPlus ? 46 : 18, 9),
            counter.goodsIcon = Icon(null, 68).At(Anchor.Left, 11, 2)));
        if (hasPlus)
        {
            counter.addButton = PlainButton(56, 56, Illustration("ui-plus")).At(Anchor.Right, -26, 2).Named("Add");
            pill.Holding(OnClick(Common(counter.addButton), () => PopupManager.Instance.ShowShopPopup()));
        }

        return pill.Named("Goods").Add(counter);
    }

    static Slider Bar(Box? knob)
    {
        var groove = Groove(out var fill);
        if (knob is not null)
            groove.Holding(Group(knob).Stretched(20, 0, 20, 0));
        return groove.Add(new Slider(fill, knob));
    }
}
