/*
 * Drives the camera's queue of trips in a running shop and watches where the camera looks and how
 * large its view is. Callbacks append to the shared story, so its order shows which trips started,
 * arrived or were dropped. The constructor runs the game for five seconds before a test begins.
 */
namespace Tumbelin.Tests;

public sealed class CameraTests : IDisposable
{
    readonly TestGame game = TestGame.InShop();
    readonly List<string> story = [];

    public CameraTests() => game.Run(5);

    static CameraManager Director => CameraManager.Instance;
    static Vector2 Focus => Camera.Main.Node.Position.XY;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Trips_are_made_in_turn_and_the_camera_comes_back_to_the_cat_at_its_old_size()
    {
        float size = Camera.Main.Size;
        Director.AddCameraEvent(Place(20, 0), onEnd: () => story.Add($"at {Focus}"), addPos: Vector2.UnitY, zoomSize: 5);
        // A trip without a target still calls back in its turn and does not block the queue.
        Director.AddCameraEvent(null, () => story.Add("nowhere"));
        Director.AddUniqueCameraEvent(Place(9, 9), () => story.Add("dropped"));
        // This trip starts at size 5, because the zoom of the first one is undone only after the
        // last trip.
        Director.AddCameraEvent(
            Place(-20, 0), () => story.Add($"from size {Camera.Main.Size:0}"), () => story.Add($"at {Focus}"));

        game.Run(5);

        Assert.Equal(["at <20, 1>", "nowhere", "from size 5", "at <-20, 0>"], story);
        Assert.Equal(0, Vector2.Distance(game.Player.Node.Position.XY, Focus), 0.01f);
        Assert.Equal(size, Camera.Main.Size);
    }

    [Fact]
    public void A_trip_waits_until_the_last_popup_has_closed()
    {
        game.Escape();
        Director.AddCameraEvent(Place(20, 0), () => story.Add("off"));
        game.Run(2);
        Assert.Empty(story);

        game.Escape();

        Assert.Equal(["off"], story);
    }

    [Fact]
    public void Killed_trips_call_nobody_and_leave_no_zoom_behind()
    {
        float size = Camera.Main.Size;
        Director.AddCameraEvent(Place(20, 0), onEnd: () => story.Add("arrived"), zoomSize: 5);
        Director.AddCameraEvent(Place(-20, 0), () => story.Add("next"));
        // After 0.2 seconds the first trip is still under way, so neither its arrival nor the
        // start of the second has been told.
        game.Run(0.2f);

        Director.KillCameraEvent();
        game.Run(3);

        Assert.Empty(story);
        Assert.Equal((true, size), (Director.FollowingPlayer, Camera.Main.Size));
    }

    static Node Place(float x, float y) => World.Current.Root.AddChild("Place", new Vector3(x, y, 0));
}
