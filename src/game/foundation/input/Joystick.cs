namespace Tumbelin.Game.Foundation;

/// <summary>
/// The floating stick that steers the player. It appears where the pointer goes down; the arrow keys and WASD push it too, and
/// the wheel zooms.
/// </summary>
public sealed class Joystick : Component, IUpdatable, IPointerDownHandler, IPointerUpHandler, IDragHandler, IWheelHandler
{
    /// <summary>How far two fingers would have to spread to zoom as much as one notch of the wheel.</summary>
    const float PinchPixelsPerNotch = 50;

    public Node _joystickObj = null!;
    public Picture _joystickBack = null!;
    public Picture _joystickHead = null!;

    /// <summary>Camera size per pixel of pinch.</summary>
    public float zoomSpeed = 0.01f;

    readonly InputHandler _inputHandler = new();
    float _minCamera;
    float _maxCamera;
    bool _isTouch;
    bool isSteeredByKeys;
    Vector2 _vectorMove;
    Player? _player;

    Box Back => (Box)_joystickBack.Node;

    public void Init()
    {
        var settings = TableManager.Config_Setting;
        _player = GameScene.Instance.Player;
        _minCamera = settings.MainCameraMin;
        _maxCamera = settings.MainCameraMax;
        Camera.Main.Size = settings.MainCameraDefault;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Back.Position = Camera.Main.ScreenToWorld(pointer.Position).WithZ(0);
        OnDrag(pointer);
        OnOffJoyStick(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        OnTouch(pointer.Position);
        _isTouch = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isTouch)
            _inputHandler.OnTouch(pointer.Position);

        _joystickHead.Node.Position = Back.Position;
        _isTouch = false;
        _player?.StopMove();
        OnOffJoyStick(false);
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (_player is null)
            return;

        // During a camera trip the wheel sets the size that the camera comes back to.
        var manager = CameraManager.Instance;
        float change = -pointer.Wheel * PinchPixelsPerNotch * zoomSpeed;
        if (manager.OriginOrthographicSize != 0)
            manager.OriginOrthographicSize = Math.Clamp(manager.OriginOrthographicSize + change, _minCamera, _maxCamera);
        else
            Camera.Main.Size = Math.Clamp(Camera.Main.Size + change, _minCamera, _maxCamera);
    }

    public void OnTouch(Vector2 screenPos)
    {
        // Within a pixel of the centre the offset is only rounding, and has no direction.
        var offset = Back.ToLocal(Camera.Main.ScreenToWorld(screenPos));
        _vectorMove = offset.Length() * Canvas.PixelsPerUnit < 1 ? Vector2.Zero : offset.Direction;
        _joystickHead.Node.Position = Back.ToWorld(_vectorMove * Math.Min(offset.Length(), Back.Size.X / 2)).WithZ(0);
    }

    public void OnOffJoyStick(bool on) => _joystickObj.SetActive(on);

    public void ActiveJoystice(bool on) => _joystickBack.Enabled = _joystickHead.Enabled = on;

    public void Update()
    {
        if (_player is null)
            return;

        // The loading screen keeps the pointer off the stick by covering it, but not the keys.
        var keys = GameScene.Instance.IsFullLoading ? Vector2.Zero : World.Current.Input.Steering;
        bool wasSteeredByKeys = isSteeredByKeys;
        isSteeredByKeys = keys != Vector2.Zero;
        if (_isTouch || isSteeredByKeys)
        {
            // Two keys together walk along the floor's tiles and walls, which slope one in two.
            var direction = isSteeredByKeys ? (keys * new Vector2(2, 1)).Direction : _vectorMove;
            _player.MoveVector((direction * Time.Delta * TableManager.Config_Setting.PlayerMoveSpeed).WithZ(0));
        }
        else if (wasSteeredByKeys)
        {
            _player.StopMove();
        }
    }
}
