/*
 * Plays pointer, wheel and keyboard events into a small interface and checks which part of it
 * answers. Points count from the centre of the screen with y upwards, so a box of width 200 at the
 * centre reaches from -100 to 100. Buttons made by the helper write their name to a shared list
 * when clicked, which thus shows both who was hit and in what order. Each Send is one host step,
 * however many events it holds, while Drag spreads its moves over several.
 */
namespace Tumbelin.Tests;

public sealed class PointerTests
{
    readonly List<string> clicks = [];

    [Fact]
    public void Clicks_within_one_step_reach_the_topmost_button_of_the_topmost_canvas()
    {
        using var scene = new InterfaceScene();
        var above = scene.World.Root.AddChild(Canvas.OnScreen("Above", order: 1));
        var below = scene.World.Root.AddChild(Canvas.OnScreen("Below", order: -1));
        Button("above", scene.Box(20, 20, above));
        Button("first", scene.Box(200, 200));
        Button("second", scene.Box(100, 100));
        Button("below", scene.Box(400, 400, below));
        // Canvases on the screen must not follow the camera; if they did, the click at 0 would
        // miss the small button.
        Camera.Main.Node.Position = new Vector3(30, -12, 0);

        scene.Send([.. new[] { 0, 40, 90, 190, 300 }.Select(x => scene.Point(x, 0))
            .SelectMany(point => new[] { InputEvent.PointerDown(point), InputEvent.PointerUp(point) })]);

        // The half widths are 10, 50, 100 and 200, so the clicks at 0, 40, 90 and 190 each hit the
        // next larger button and the one at 300 hits none. "second" beats "first" because it was
        // added later.
        Assert.Equal(["above", "second", "first", "below"], clicks);
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_or_its_button_is_hidden_meanwhile()
    {
        using var scene = new InterfaceScene();
        var button = Button("button", scene.Box(100, 100));

        scene.Drag(Vector2.Zero, new Vector2(200, 0));
        scene.Send(InputEvent.PointerDown(scene.Point(0, 0)));
        // No step runs between hiding and showing, so the button itself has to forget the press as
        // it is switched off.
        button.Node.SetActive(false);
        button.Node.SetActive(true);
        scene.Send(InputEvent.PointerUp(scene.Point(0, 0)));
        Assert.Empty(clicks);

        // Moving is no obstacle as long as the pointer comes up over the same button.
        scene.Drag(Vector2.Zero, new Vector2(40, 0));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_still_hides_what_lies_under_it()
    {
        using var scene = new InterfaceScene();
        Button("under", scene.Box(200, 200));
        Button("over", scene.Box(100, 100)).Interactable = false;

        scene.Click(0, 0);

        Assert.Empty(clicks);
    }

    [Fact]
    public void Only_the_exclusive_part_of_the_scene_is_clicked()
    {
        using var scene = new InterfaceScene();
        scene.World.Exclusive = Button("card", scene.Box(100, 100)).Node;
        // Added later, the shop button lies over the card, yet the click at 0 must go to the card,
        // and the one at 120, where only the shop is, to nobody.
        Button("shop", scene.Box(300, 300));

        scene.Click(0, 0);
        scene.Click(120, 0);

        Assert.Equal(["card"], clicks);
    }

    [Fact]
    public void A_list_takes_drags_from_its_buttons_and_hides_those_outside_it()
    {
        using var scene = new InterfaceScene();
        var list = List(scene);
        Button("entry", scene.Box(200, 1000, list.Content));

        // The entry reaches down to -900, but the window ends at -100, so this click falls on a
        // part that is clipped away.
        scene.Click(0, -300);
        // The pointer comes up over the entry, so only the list's taking the drag prevents a
        // click. Resting before the release leaves no speed to glide on.
        scene.Drag(Vector2.Zero, new Vector2(0, 80), restSteps: 30);
        scene.Host.Run(1);
        Assert.Empty(clicks);
        Assert.InRange(list.Position, 60, 80);

        scene.Drag(Vector2.Zero, new Vector2(0, 5));
        Assert.Single(clicks);
    }

    [Fact]
    public void A_list_glides_after_a_fling_follows_the_wheel_and_stops_at_its_ends()
    {
        using var scene = new InterfaceScene();
        var list = List(scene);

        scene.Drag(Vector2.Zero, new Vector2(0, 90));
        scene.Host.Run(2);
        Assert.InRange(list.Position, 150, 400);

        // The content is 1000 high and the window 200, so the far end is at 800. Twenty notches
        // overshoot either end, and the list must settle exactly on it.
        foreach (var (notches, end) in new[] { (-20, 800f), (20, 0f) })
        {
            scene.Send(InputEvent.Wheel(scene.Point(0, 0), notches));
            scene.Host.Run(1);
            Assert.Equal(end, list.Position);
        }
    }

    [Fact]
    public void A_slider_follows_the_pointer_past_its_own_edge()
    {
        using var scene = new InterfaceScene();
        var bar = new Picture();
        var slider = scene.Box(200, 40).Add(new Slider(bar));

        // 50 units in from the left edge of a bar 200 wide, hence a quarter.
        scene.Click(-50, 0);
        Assert.Equal(0.25f, bar.Fill, 0.001f);

        scene.Drag(Vector2.Zero, new Vector2(300, 200));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_field_has_the_keyboard_from_a_click_until_a_press_elsewhere()
    {
        using var scene = new InterfaceScene();
        var field = scene.Box(200, 40).Add(new TextInput(new Label(default)));

        scene.Send(InputEvent.Typed("x"));
        scene.Click(0, 0);
        // The doughnut takes two chars in a .NET string, so Backspace must remove both to leave
        // "cat".
        scene.Send(InputEvent.Typed("cat"), InputEvent.Typed("🍩"), InputEvent.KeyDown(Key.Backspace));
        Assert.True(scene.World.Input.WantsText);

        scene.Click(0, 300);
        scene.Send(InputEvent.Typed("x"));
        Assert.Equal(("cat", false), (field.Text, scene.World.Input.WantsText));
    }

    static ScrollView List(InterfaceScene scene)
    {
        var window = scene.Box(200, 200);
        window.Add<Clip>();
        var content = scene.Box(200, 1000, window);
        // Hangs the content from the window's top edge, so that position 0 shows its beginning.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        return window.Add(new ScrollView(content));
    }

    Button Button(string name, Box box)
    {
        var button = box.Add<Button>();
        button.Clicked += () => clicks.Add(name);
        return button;
    }
}
