namespace Tumbelin.Game.Foundation;

/// <summary>Makes the camera follow the player, except while it plays its queue of <see cref="CameraEvent"/>s.</summary>
public sealed class CameraManager : MonoSingleton<CameraManager>, ILateUpdatable
{
    const float SizeTolerance = 0.01f;

    /// <summary>The share of the way to the player that is covered in each step.</summary>
    public float smoothSpeed = 0.12f;

    readonly Queue<CameraEvent> cameraEvents = new();
    float _originZ;
    Routine? _zoomRoutine;

    public bool FollowingPlayer { get; private set; } = true;

    /// <summary>The size to return to after the events; 0 when there is nothing to restore.</summary>
    public float OriginOrthographicSize { get; set; }

    public bool isCameraEvents => cameraEvents.Count > 0;

    static float MoveTime => TableManager.Config_Setting.Time_Main_Camera_Zoom_Move;
    static float WaitTime => TableManager.Config_Setting.Time_Main_Camera_Zoom_Wait;

    /// <summary>Queues an event. It starts now unless a popup is open or another event runs.</summary>
    public void AddCameraEvent(
        Node? destination, Action? onStart = null, Action? onEnd = null,
        float addWaitTime = 0, Vector2 addPos = default, float zoomSize = 0)
    {
        cameraEvents.Enqueue(new CameraEvent(destination, onStart, onEnd, addWaitTime, addPos, zoomSize));
        if (!PopupManager.Instance.IsPopup && FollowingPlayer)
            RunCameraEvent();
    }

    /// <summary>Starts an event if the camera has nothing else to show, and drops it otherwise.</summary>
    public void AddUniqueCameraEvent(
        Node? destination, Action? onStart = null, Action? onEnd = null,
        float addWaitTime = 0, Vector2 addPos = default, float zoomSize = 0)
    {
        if (isCameraEvents || !FollowingPlayer)
            return;

        cameraEvents.Enqueue(new CameraEvent(destination, onStart, onEnd, addWaitTime, addPos, zoomSize));
        RunCameraEvent();
    }

    public void RunCameraEvent()
    {
        Tween.Complete(Node, withCallbacks: false);
        FollowingPlayer = !isCameraEvents;
        if (!cameraEvents.TryPeek(out var trip))
            return;

        // A size still being restored is kept, or trips in quick succession would leave the camera ever closer.
        if (OriginOrthographicSize == 0)
            OriginOrthographicSize = Camera.Main.Size;

        // A callback that fails must not leave the camera away from the player for good.
        Guard.Run(trip.OnStart);
        if (trip.Destination is not { IsDestroyed: false } destination)
        {
            Guard.Run(trip.OnEnd);
            EndEvent();
            return;
        }

        Node.TweenMove((destination.Position.XY + trip.AddPos).WithZ(_originZ), MoveTime).OnComplete(() =>
        {
            Guard.Run(trip.OnEnd);
            Tween.Sequence(Node).Pause(WaitTime + trip.WaitTime).OnComplete(EndEvent);
        });

        if (trip.ZoomSize > 0)
        {
            _zoomRoutine?.Stop();
            _zoomRoutine = StartRoutine(Zoom(trip.ZoomSize, MoveTime));
        }
    }

    public void KillCameraEvent()
    {
        cameraEvents.Clear();
        Tween.Complete(Node, withCallbacks: false);
        _zoomRoutine?.Stop();
        FollowingPlayer = true;
    }

    /// <summary>Cuts to a place, for when nobody is looking.</summary>
    public void JumpTo(Vector2 point) => Node.Position = point.WithZ(_originZ);

    public void LateUpdate()
    {
        if (!FollowingPlayer || GameScene.Instance?.Player is not { } player)
            return;

        float share = Math.Clamp(smoothSpeed, 0, 1);
        JumpTo(Vector2.Lerp(Node.Position.XY, player.Node.Position.XY, share));
        if (OriginOrthographicSize == 0)
            return;

        var camera = Camera.Main;
        camera.Size = float.Lerp(camera.Size, OriginOrthographicSize, share);
        if (Math.Abs(camera.Size - OriginOrthographicSize) < SizeTolerance)
        {
            camera.Size = OriginOrthographicSize;
            OriginOrthographicSize = 0;
        }
    }

    protected override void OnStart() => _originZ = Node.Position.Z;

    static IEnumerator<Wait> Zoom(float size, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            Camera.Main.Size = float.Lerp(Camera.Main.Size, size, elapsed / seconds);
            yield return Wait.NextFrame;
        }
    }

    void EndEvent()
    {
        if (cameraEvents.TryDequeue(out _))
            RunCameraEvent();
    }
}
