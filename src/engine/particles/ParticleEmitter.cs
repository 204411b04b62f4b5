using System.Runtime.InteropServices;

namespace Tumbelin.Engine.Particles;

/// <summary>
/// Plays its <paramref name="styles"/> whenever it is switched on, and lets out others on request.
/// Once it has held its largest number of particles it allocates nothing more.
/// </summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Renderer, IUpdatable
{
    const float ShortestLoop = 0.5f;

    readonly List<Particle> particles = [];
    readonly float length = styles.Aggregate(Time.Step, (longest, style) => Math.Max(longest, style.Delay + style.Duration));
    float elapsed;

    public bool Loops { get; set; }

    /// <summary>Particles stay where they were let out, upright, when the node moves or is mirrored.</summary>
    public bool LeavesTrail { get; init; }

    public bool IsPlaying => IsLive && (Loops || elapsed <= length || particles.Count > 0);

    /// <summary>Lets out all of a style's particles now.</summary>
    public void Emit(ParticleStyle style) => Emit(style, style.Count);

    public void Update()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref var particle in all)
        {
            if (particle.Advance(Time.Delta))
                all[alive++] = particle;
        }

        CollectionsMarshal.SetCount(particles, alive);

        if (Loops && elapsed > Math.Max(length, ShortestLoop))
            elapsed = 0;
        foreach (var style in styles)
            Emit(style, style.CountBy(elapsed + Time.Delta) - style.CountBy(elapsed));
        elapsed += Time.Delta;
    }

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        if (particles.Count == 0)
            return;
        var space = LeavesTrail && Matrix3x2.Invert(Node.WorldMatrix, out var fromWorld) ? fromWorld * toScreen : toScreen;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(list, space, opacity);
    }

    protected override void OnDisable()
    {
        particles.Clear();
        elapsed = 0;
    }

    void Emit(ParticleStyle style, int count)
    {
        for (int i = 0; i < count; i++)
            particles.Add(Particle.Born(style, LeavesTrail ? Node.WorldMatrix : Matrix3x2.Identity));
    }
}
