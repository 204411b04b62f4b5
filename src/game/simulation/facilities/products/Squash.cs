namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>
/// Flattens a picture and lets it spring back, as an item does when it lands. A component that wakes for it rather than a tween,
/// so that the many landings of a busy shop allocate nothing.
/// </summary>
public sealed class Squash : Component, IUpdatable
{
    const float Share = 0.15f;
    const float Seconds = 0.2f;

    static readonly Vector2 Flat = new(1 + Share, 1 - Share);

    float elapsed;

    public Squash() => Enabled = false;

    public void Play()
    {
        elapsed = 0;
        Node.LocalScale = Flat;
        Enabled = true;
    }

    public void Update()
    {
        elapsed += Time.Delta;
        float progress = Math.Min(elapsed / Seconds, 1);
        Node.LocalScale = Vector2.Lerp(Flat, Vector2.One, Ease.OutBack.At(progress));
        if (progress >= 1)
            Enabled = false;
    }

    // An item put back in its pool half way through waits there at its own size.
    protected override void OnDisable()
    {
        Node.LocalScale = Vector2.One;
        Enabled = false;
    }
}
