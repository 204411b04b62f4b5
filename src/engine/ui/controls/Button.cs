namespace Tumbelin.Engine.UI;

/// <summary>A control that tells its listeners of each click.</summary>
public sealed class Button : Pressable
{
    public event Action? Clicked;

    /// <summary>Acknowledges every click before the listeners hear of it, and outlasts their replacement.</summary>
    public Action? Feedback { get; set; }

    public int ListenerCount => Clicked?.GetInvocationList().Length ?? 0;

    /// <summary>Replaces whatever listened before.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    protected override void OnClick()
    {
        Feedback?.Invoke();
        Clicked?.Invoke();
    }
}
