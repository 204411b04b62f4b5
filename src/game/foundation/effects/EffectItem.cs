namespace Tumbelin.Game.Foundation;

/// <summary>What ends an effect.</summary>
public enum EffectType
{
    /// <summary>Its last particle.</summary>
    Particle,

    /// <summary>Its end time.</summary>
    Custom,
}

/// <summary>The root of an effect: it plays, runs its timed callbacks, and goes back to the pool when it is over.</summary>
public sealed class EffectItem : Component, IUpdatable
{
    public EffectType effectType;
    public float customEndTime;

    /// <summary>Added to every placement.</summary>
    public Vector2 baseLocalPos;

    readonly List<SequenceCallback> _playActionList = [];
    ParticleEmitter? _particle;
    Action? _pushAction;
    bool _isInit, _isLoop, _isPlay, _isParticlePlay;
    float _elapsedTime;

    public VFX_Type EffectKey { get; private set; }

    public void InitEffect(VFX_Type key)
    {
        _isInit = true;
        EffectKey = key;
        _particle = Node.GetInChildren<ParticleEmitter>();
    }

    public void SetEffect(Vector2 position, Action? pushAction)
    {
        // An earlier play may have left it under something that has since moved, turned or gone out of use.
        Node.SetParent(EffectManager.Instance.Node);
        Node.Position = (position + baseLocalPos).WithZ(0);
        _playActionList.Clear();
        Play(pushAction, isLoop: false);
    }

    public void SetEffect(Node parent, Vector2 localPos, Action? pushAction, bool isLoop)
    {
        Node.SetParent(parent);
        Node.LocalPosition = (localPos + baseLocalPos).WithZ(0);
        Play(pushAction, isLoop);
    }

    public void SetLoopEffect(Node parent, Vector2 localPos, Action? pushAction) =>
        SetEffect(parent, localPos, pushAction, isLoop: true);

    public void ShowEffect()
    {
        Node.SetActive(true);
        _isPlay = true;
        _elapsedTime = 0;
    }

    /// <summary>Runs an action at a time in the current play.</summary>
    public void InsertCallback(float startTime, Action? callback) => _playActionList.Add(new(startTime, callback));

    public void SetCustomEndTime(float seconds) => customEndTime = seconds;

    public void SetLocalScale(Vector3 scale) => Node.LocalScale = scale.XY;

    public bool IsPlaying() => effectType == EffectType.Custom ? _elapsedTime <= customEndTime : _particle is { IsPlaying: true };

    /// <summary>Ends the effect now, which is the only way that a loop ends.</summary>
    public void PushItem()
    {
        // Ended twice, it would be parked twice and then lent to two users at once.
        if (_isPlay)
            OnComplete();
    }

    public void Update()
    {
        if (!_isInit || !_isPlay || _isLoop)
            return;
        if (_isParticlePlay && !IsPlaying())
        {
            OnComplete();
            return;
        }

        _isParticlePlay = IsPlaying();
        _elapsedTime += Time.Delta;
        RunDueCallbacks();
    }

    void Play(Action? pushAction, bool isLoop)
    {
        _pushAction = pushAction;
        _isLoop = isLoop;
        _particle?.Loops = isLoop;
        ShowEffect();
    }

    void RunDueCallbacks()
    {
        for (int i = 0; i < _playActionList.Count; i++)
        {
            var callback = _playActionList[i];
            if (callback.StartTime > _elapsedTime + Time.Tolerance)
                continue;
            _playActionList.RemoveAt(i--);
            callback.Action?.Invoke();
        }
    }

    void OnComplete()
    {
        _isPlay = false;
        _pushAction?.Invoke();
        EffectManager.Instance.PushParticleItem(EffectKey, this);
        Node.SetActive(false);
        _isParticlePlay = false;
        _elapsedTime = 0;
        _pushAction = null;
        _playActionList.Clear();
    }

    readonly record struct SequenceCallback(float StartTime, Action? Action);
}
