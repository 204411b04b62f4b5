/*
 * Checks when particles appear and vanish, where they stay, and that they leave the game's random
 * numbers untouched. The tests let the host run for a while and read the particles back from what
 * the world draws, through Drawn.
 */
namespace Tumbelin.Tests;

public sealed class ParticleEmitterTests : EmptyWorld
{
    static readonly ParticleStyle Dots = new("fx-dot") { Count = 10, Life = 1, Area = Vector2.One };

    [Theory]
    [InlineData(0.4f, 0, true)]
    [InlineData(0.95f, 5, true)]
    [InlineData(1.45f, 10, true)]
    [InlineData(2.6f, 0, false)]
    public void Particles_come_evenly_after_their_delay_and_the_last_one_ends_the_play(float seconds, int shown, bool playing)
    {
        var emitter = World.Root.AddChild("Effect").Add(new ParticleEmitter(Dots with { Delay = 0.5f, Duration = 1 }));

        Host.Run(seconds);

        // Four vertices make one particle. Ten in one second, after a delay of 0.5, give five by
        // 0.95; the first dies at 1.5, and by 2.5 the last is gone.
        Assert.Equal((shown, playing), (Drawn().Length / 4, emitter.IsPlaying));
    }

    [Fact]
    public void A_trail_stays_behind_when_its_emitter_moves_and_turns()
    {
        var emitter = World.Root.AddChild("Runner").Add(new ParticleEmitter { LeavesTrail = true });
        emitter.Emit(Dots with { Count = 1 });
        var before = Drawn()[0].Position;

        emitter.Node.LocalPosition = new(2, 1, 0);
        emitter.Node.LocalScale = new(-1, 1);

        Assert.Equal(0, Vector2.Distance(before, Drawn()[0].Position), 0.01);
    }

    [Fact]
    public void Particles_leave_the_dice_alone()
    {
        World.Root.AddChild("Effect").Add(new ParticleEmitter(Dots));
        Host.Run(0.5f);
        int thrown = Dice.Range(0, int.MaxValue);

        // The new world starts the same dice sequence over, without an emitter. Its first throw
        // must match the one made after half a second of particles.
        using var quiet = Host.CreateWorld();

        Assert.Equal(Dice.Range(0, int.MaxValue), thrown);
    }

    Vertex[] Drawn()
    {
        var list = new DrawList();
        World.Draw(list);
        return [.. list.Vertices];
    }
}
