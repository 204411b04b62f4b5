namespace Tumbelin.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    static readonly ParticleStyle Dots = new("fx-dot") { Count = 10, Life = 1, Area = Vector2.One };

    readonly HeadlessHost host = new();
    readonly World world;

    public ParticleEmitterTests() => world = host.CreateWorld();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.4f, 0, true)]
    [InlineData(0.95f, 5, true)]
    [InlineData(1.45f, 10, true)]
    [InlineData(2.6f, 0, false)]
    public void Particles_come_evenly_after_their_delay_and_the_last_one_ends_the_play(float seconds, int shown, bool playing)
    {
        var emitter = world.Root.AddChild("Effect").Add(new ParticleEmitter(Dots with { Delay = 0.5f, Duration = 1 }));

        host.Run(seconds);

        Assert.Equal((shown, playing), (Drawn().Length / 4, emitter.IsPlaying));
    }

    [Fact]
    public void A_trail_stays_behind_when_its_emitter_moves_and_turns()
    {
        var emitter = world.Root.AddChild("Runner").Add(new ParticleEmitter { LeavesTrail = true });
        emitter.Emit(Dots with { Count = 1 });
        var before = Drawn()[0].Position;

        (emitter.Node.LocalPosition, emitter.Node.LocalScale) = (new(2, 1, 0), new(-1, 1));

        Assert.Equal(0, Vector2.Distance(before, Drawn()[0].Position), 0.01);
    }

    [Fact]
    public void Particles_leave_the_dice_alone()
    {
        world.Root.AddChild("Effect").Add(new ParticleEmitter(Dots));
        host.Run(0.5f);
        int thrown = Dice.Range(0, int.MaxValue);

        using var quiet = host.CreateWorld();

        Assert.Equal(Dice.Range(0, int.MaxValue), thrown);
    }

    Vertex[] Drawn()
    {
        var list = new DrawList();
        world.Draw(list);
        return [.. list.Vertices];
    }
}
