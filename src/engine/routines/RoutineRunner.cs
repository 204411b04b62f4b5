/*
 * Start runs a routine's first stretch immediately, and Step moves on those whose owner's node the
 * world currently runs, then drops the ended ones.
 */
namespace Tumbelin.Engine.Routines;

/// <summary>Steps a world's routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsActive)
        {
            routine.Stop();
            Log.Warning($"{owner.GetType().Name} cannot start a routine while '{owner.Node}' is switched off.");
            return routine;
        }

        routines.Add(routine);
        routine.Begin(World.Current);
        return routine;
    }

    public void Step(World world)
    {
        // A step may start further routines, which grows the list; indexing tolerates that where
        // foreach would throw.
        for (int i = 0; i < routines.Count; i++)
        {
            if (world.Runs(routines[i].Owner.Node))
                routines[i].Step(world);
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }
}
