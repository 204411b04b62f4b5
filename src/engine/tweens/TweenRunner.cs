namespace Tumbelin.Engine.Tweens;

/// <summary>Advances a world's tweens. Those that a callback starts wait for the next step.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Visits the tweens of <paramref name="target"/>, or all of them for null.</summary>
    public void ForEach(object? target, Action<Tween> visit)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if ((target is null || tweens[i].Target == target) && !tweens[i].IsNested)
                visit(tweens[i]);
        }
    }

    public void Step(World world)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsNested && world.Runs(tweens[i].TargetNode))
                tweens[i].Advance(Time.Step * world.TimeScale);
        }

        tweens.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }
}
