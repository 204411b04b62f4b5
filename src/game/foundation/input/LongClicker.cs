namespace Tumbelin.Game.Foundation;

/// <summary>Repeats the click of the button beside it while that is held, faster and faster.</summary>
public sealed class LongClicker : Component, IUpdatable, IPointerDownHandler, IPointerUpHandler
{
    const float SpeedUp = 0.95f;

    /// <summary>Seconds before the first repeat.</summary>
    public float preTime = 0.5f;

    /// <summary>Seconds between repeats.</summary>
    public float term = 0.2f;

    float _originTerm;
    float _time;
    bool _isDown;

    public void OnPointerDown(PointerEvent pointer)
    {
        _isDown = true;
        _time = preTime;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        _isDown = false;
        term = _originTerm;
    }

    public void Update()
    {
        if (!_isDown)
            return;

        _time -= Time.Delta;
        if (_time > Time.Tolerance)
            return;

        Node.Get<Button>()?.Click();
        term *= SpeedUp;
        _time = term;
    }

    protected override void OnStart() => _originTerm = term;
}
