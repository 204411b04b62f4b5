namespace Tumbelin.Platform;

/// <summary>A card that fills the screen until the player answers it. It is made for one showing.</summary>
public class Overlay : Component, IUpdatable
{
    bool isAnswered;

    /// <summary>Raised once, with whether the player went through with it.</summary>
    internal event Action<bool>? Answered;

    /// <summary>The back key turns a card down.</summary>
    public virtual void Update()
    {
        if (World.Current.Input.WasPressed(Key.Escape))
            Leave();
    }

    internal virtual void Leave() => Answer(false);

    // The card stays until the next step, or the game underneath would see the same key or click.
    internal void Answer(bool isAccepted)
    {
        if (isAnswered)
            return;

        isAnswered = true;
        World.Current.Post(() => Answered?.Invoke(isAccepted));
    }
}
