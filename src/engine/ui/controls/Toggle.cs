namespace Tumbelin.Engine.UI;

/// <summary>A switch that every click flips.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the switch is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Shown while it is off.</summary>
    public Node? OffMark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowMarks();
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => ShowMarks();

    protected override void OnClick() => IsOn = !IsOn;

    void ShowMarks()
    {
        OnMark?.SetActive(IsOn);
        OffMark?.SetActive(!IsOn);
    }
}
