/*
 * Feeds pointer, key and wheel input into a running shop and checks what it does to the cat, the
 * camera and a clickable object. The walking tests go through Walk, which pushes, waits, releases
 * and returns how far the cat moved. Since the timing is the same for each push, equal distances
 * mean equal speeds.
 */
namespace Tumbelin.Tests;

public sealed class JoystickTests : IDisposable
{
    readonly TestGame game = TestGame.InShop();

    public JoystickTests() => game.Run(5);

    static InputState Input => World.Current.Input;
    static Vector2 Middle => World.Current.ScreenSize / 2;
    static Node Stick => UIManager.Instance.Joystice._joystickObj;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slight_push_a_full_push_and_a_key_walk_at_one_speed_until_they_are_let_go()
    {
        var (down, up) = (InputEvent.PointerDown(Middle), InputEvent.PointerUp(Middle));

        var slight = Walk([down, InputEvent.PointerMove(Middle + new Vector2(3, 0))], up);
        var full = Walk([down, InputEvent.PointerMove(Middle - new Vector2(200, 0))], up);
        var key = Walk([InputEvent.KeyDown(Key.D)], InputEvent.KeyUp(Key.D));

        Assert.True(slight.X > 0.2f);
        // The slight push goes right and the full one left, so at equal speed the two distances
        // cancel out. The key walks right and is therefore subtracted.
        Assert.Equal(0, (slight + full).Length(), 0.01f);
        Assert.Equal(0, (slight - key).Length(), 0.01f);
        Assert.False(Stick.IsActive);
    }

    [Fact]
    public void Keys_do_not_walk_the_cat_behind_the_loading_screen()
    {
        game.Scene.ShowFullLoading(0.5f, isInit: true);

        Assert.Equal(Vector2.Zero, Walk([InputEvent.KeyDown(Key.D)], InputEvent.KeyUp(Key.D)));
    }

    [Fact]
    public void The_wheel_zooms_between_its_limits_and_a_zoom_during_a_camera_trip_is_kept()
    {
        var settings = TableManager.Config_Setting;
        game.Hands.Wheel(Middle, 100);
        game.Step();
        Assert.Equal(settings.MainCameraMin, Camera.Main.Size);

        CameraManager.Instance.AddCameraEvent(game.Player.Node, zoomSize: 9);
        // The trip has a zoom of its own under way here. The wheel's choice must survive the
        // return, so the size ends at the maximum and not at the minimum it had before the trip.
        game.Hands.Wheel(Middle, -100);
        game.Run(4);
        Assert.Equal(settings.MainCameraMax, Camera.Main.Size);
    }

    [Fact]
    public void A_tap_reaches_the_clickable_thing_under_it()
    {
        int taps = 0;
        var thing = World.Current.Root.AddChild("Thing", Camera.Main.ScreenToWorld(Middle).WithZ(0));
        var collider = thing.AddChild("Shape").Add(new Collider { Outline = Shapes.Box(Vector2.One) });
        thing.Add(new ClickableObject { boxCollider = collider }).SetClickAction(() => taps++);

        game.Hands.Click(Middle);
        // This click lands beside the one-unit box and must not count.
        game.Hands.Click(Middle + new Vector2(100, 0));
        game.Step();

        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Returns the cat's displacement over a push of 0.1 seconds and a further 0.5 seconds after
    /// the release, in which it can come to rest.
    /// </summary>
    Vector2 Walk(InputEvent[] push, InputEvent release)
    {
        var start = game.Player.Node.Position.XY;
        Array.ForEach(push, Input.Enqueue);
        game.Run(0.1f);
        Input.Enqueue(release);
        game.Run(0.5f);
        return game.Player.Node.Position.XY - start;
    }
}
