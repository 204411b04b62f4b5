/*
 * Remembers the sound that animation events last started, so that it can be stopped or replaced.
 * SetTrigger sets the sound rules before it fires the animation whose events rely on them. With a
 * custom key, the play methods start nothing, and StopSFX stops that key instead.
 */
namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>Lets the events of a maker's animations start and stop its sounds.</summary>
public sealed class MakerAnimator : Component
{
    SFXType _playingSFXType;
    string? _customSfxKey;
    bool _isRepeatTrigger;
    bool _isRepeatPlayed;

    bool HasCustomKey => !string.IsNullOrEmpty(_customSfxKey);

    /// <summary>A repeating animation gives its single sound only the first time round.</summary>
    public void PlaySingleSFX(SFXType type)
    {
        if (_isRepeatPlayed)
            return;

        StopSFX();
        if (!HasCustomKey && type != SFXType.None)
        {
            _playingSFXType = type;
            SoundManager.Instance.PlaySFX(type, Node);
        }

        _isRepeatPlayed = _isRepeatTrigger;
    }

    public void PlayLoopSFX(SFXType type)
    {
        if (HasCustomKey)
            return;

        // The same loop is not stopped first; None stops the current sound and starts nothing.
        if (type != _playingSFXType)
            StopSFX();

        if (type == SFXType.None)
            return;

        _playingSFXType = type;
        SoundManager.Instance.PlayLoopSFX(type, Node);
    }

    public void StopSFX()
    {
        if (HasCustomKey)
            SoundManager.Instance.StopSFX(_customSfxKey!, Node);
        else if (_playingSFXType != SFXType.None)
            SoundManager.Instance.StopSFX(_playingSFXType, Node);
    }

    public void SetTrigger(string trigger, bool isRepeat, string? customSfxKey)
    {
        _customSfxKey = customSfxKey;
        _isRepeatTrigger = isRepeat;
        // Only a trigger that does not repeat clears the mark, so one repeating trigger after
        // another stays silent.
        if (!isRepeat)
            _isRepeatPlayed = false;

        Node.Get<AnimationPlayer>()?.Trigger(trigger);
    }
}
