namespace Tumbelin.Game.UI;

/// <summary>A listener of a <see cref="CommonToggle"/>.</summary>
public delegate void OnToggleClickDelegate(bool isOn);

/// <summary>The game's switch: a chain of listeners and a sound for either direction around a toolkit toggle.</summary>
public sealed class CommonToggle : Component
{
    public Toggle? toggle;

    OnToggleClickDelegate? onToggleClickEvent;

    public bool IsOn
    {
        set => toggle?.IsOn = value;
    }

    public void AddListener(OnToggleClickDelegate listener) => onToggleClickEvent += listener;

    public void RemoveAllListeners() => onToggleClickEvent = null;

    protected override void OnStart() => toggle?.Changed += isOn =>
    {
        onToggleClickEvent?.Invoke(isOn);
        SoundManager.Instance?.PlaySFX(isOn ? SFXType.SFX_UI_Toggle_On : SFXType.SFX_UI_Toggle_Off);
    };
}
