namespace Tumbelin.Engine.UI;

public sealed class Button : Pressable
{
    public event Action? Clicked;

    public int ListenerCount => Clicked?.GetInvocationList().Length ?? 0;

    /// <summary>Replaces whatever listened before.</summary>
    public void SetListener(Action? listener) => Clicked = listener;

    protected override void OnClick() => Clicked?.Invoke();
}
