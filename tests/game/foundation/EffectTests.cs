/*
 * Exercises EffectManager's showing, ending and reuse of effects, with the templates published
 * through a PrefabManager. An effect that ends by itself or is pushed back becomes free for the
 * next ShowVFX of its kind, so the tests compare instances to see what was reused.
 */
namespace Tumbelin.Tests;

public sealed class EffectTests : EmptyWorld
{
    readonly EffectManager effects;

    public EffectTests()
    {
        WorldLocal<PrefabManager>.Value = new PrefabManager { vfxData = EffectTemplates.All };
        effects = World.Root.AddChild("Effects").Add(new EffectManager());
    }

    public static TheoryData<VFX_Type> Kinds => [.. Enum.GetValues<VFX_Type>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_effect_shows_something_ends_once_and_is_used_again(VFX_Type kind)
    {
        int ends = 0;
        var list = new DrawList();
        var first = effects.ShowVFX(kind, Vector2.Zero, () => ends++);
        // Drawing happens 0.3 seconds in, while the effect should still be visible; the next three
        // seconds are long enough for it to end.
        Host.Run(0.3f);
        World.Draw(list);
        Host.Run(3);

        Assert.False(list.Vertices.IsEmpty);
        Assert.Equal(1, ends);
        Assert.Same(first, effects.ShowVFX(kind, Vector2.One));
        Assert.Empty(Host.Failures);
    }

    [Fact]
    public void The_hiring_effect_lasts_until_the_new_cat_is_due()
    {
        int arrivals = 0;
        // If the effect were taken back before 0.9 seconds, this callback would be lost and the
        // cat would not arrive.
        effects.ShowVFX(VFX_Type.VFX_Spawn_NPC, Vector2.Zero)!.InsertCallback(0.9f, () => arrivals++);

        Host.Run(0.8f);
        Assert.Equal(0, arrivals);
        Host.Run(3);
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_loop_plays_until_it_is_pushed_and_is_then_free_of_its_old_parent()
    {
        var cat = World.Root.AddChild("Cat");
        var loop = effects.ShowLoopVFX(VFX_Type.VFX_Buff_CH, cat, default, null)!;
        Host.Run(10);
        Assert.True(loop.IsPlaying());

        loop.PushItem();
        // The second push must not park the loop twice, or the last ShowVFX below would hand out
        // an instance already in use.
        loop.PushItem();
        cat.SetActive(false);

        Assert.Same(loop, effects.ShowVFX(VFX_Type.VFX_Buff_CH, Vector2.One));
        Assert.True(loop.Node.IsActive);
        Assert.NotSame(loop, effects.ShowVFX(VFX_Type.VFX_Buff_CH, Vector2.One));
    }

    [Fact]
    public void An_effect_destroyed_while_parked_is_passed_over()
    {
        var first = effects.ShowVFX(VFX_Type.VFX_Clock, Vector2.Zero)!;
        first.PushItem();
        first.Node.Destroy();

        Assert.True(effects.ShowVFX(VFX_Type.VFX_Clock, Vector2.Zero)!.Node.IsActive);
    }
}
