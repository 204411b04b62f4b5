/*
 * Guards against garbage in the steady state: a scene with a routine, a tween, a trigger and a
 * looping animation runs and is drawn for two seconds, and the second one must allocate nothing.
 * BytesForASecond reads the thread's allocation counter before and after its steps, so work on
 * other threads is not counted.
 */
namespace Tumbelin.Tests;

public sealed class AllocationTests : EmptyWorld
{
    [Fact]
    public void Running_routines_tweens_zones_and_animations_and_drawing_them_allocates_nothing()
    {
        var sprite = new Sprite("Cat", new Texture("Page", Vector2.One), default, Rect.Around(Vector2.Zero, Vector2.One));
        var hop = new AnimationClip(1, loops: true).Track("", Channel.Y, Curves.Hops(0.1f));
        var cat = World.Root.AddChild("Cat").Add(Collider.Visitor(0.2f)).Node;
        cat.Add(new SpriteView(sprite)).StartRoutine(Idle());
        cat.Add(new AnimationPlayer(new AnimationGraph().State("Hop", hop)));
        // Lasts 100 seconds so that it is still running throughout both measured ones.
        Tween.Sequence(cat).Then(cat.TweenScale(2, seconds: 100));
        World.Root.AddChild("Spot").Add<ColliderTrigger>().Node.Add(new Collider { Outline = Shapes.Box(Vector2.One) });
        World.Root.AddChild("Table").Add(new SpriteView(sprite));
        var list = new DrawList();

        // Takes the one-time costs, such as buffers growing to size; its result is dropped.
        BytesForASecond();

        Assert.Equal(0, BytesForASecond());

        long BytesForASecond()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int step = 0; step < Time.StepsPerSecond; step++)
            {
                Host.Step();
                World.Draw(list);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        static IEnumerator<Wait> Idle()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                // A static lambda captures nothing and is created once, so the loop itself makes
                // no garbage.
                yield return Wait.Until(static () => true);
            }
        }
    }
}
