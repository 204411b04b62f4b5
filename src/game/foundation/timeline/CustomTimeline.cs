/*
 * Runs every step as a routine of its own, started together when the component is enabled. Each
 * waits for its own start time, so the order of the list does not set the order of play. When its
 * time comes, a step starts its animations, then sets its switches, then starts one routine for
 * each move.
 */
namespace Tumbelin.Game.Foundation;

/// <summary>Plays a sequence of animations, switches and straight moves each time it is enabled.</summary>
public sealed class CustomTimeline : Component
{
    public List<Step> steps = [];

    /// <param name="startTime">Seconds after the timeline was enabled.</param>
    public sealed class Step(string description, float startTime)
    {
        public string description = description;
        public float startTime = startTime;
        public List<StepAnimation> animationList = [];
        public List<StepActive> activeList = [];
        public List<StepMovement> movementList = [];

        /// <summary>
        /// The moves started by this step's latest run, kept so that the next run can stop them.
        /// </summary>
        internal readonly List<Routine> routineList = [];
    }

    public sealed record StepAnimation(AnimationPlayer targetAnimator, string animationName);

    public sealed record StepActive(Node targetObject, bool isActive);

    public sealed record StepMovement(Node movingTarget, Node startPoint, Node endPoint, float duration);

    public void ActivateTimeline()
    {
        foreach (var step in steps)
            StartRoutine(Play(step));
    }

    protected override void OnEnable() => ActivateTimeline();

    IEnumerator<Wait> Play(Step step)
    {
        // Done before the wait, so that a move left from the last run cannot pull its target
        // against the new one.
        step.routineList.ForEach(move => move.Stop());
        step.routineList.Clear();
        yield return Wait.Seconds(step.startTime);

        foreach (var (animator, state) in step.animationList)
            animator.Play(state);
        foreach (var (target, isActive) in step.activeList)
            target.SetActive(isActive);
        foreach (var movement in step.movementList)
            step.routineList.Add(StartRoutine(Move(movement)));
    }

    static IEnumerator<Wait> Move(StepMovement movement)
    {
        // Both ends are read once, so moving the points later does not bend a move under way.
        var (start, end) = (movement.startPoint.Position, movement.endPoint.Position);
        for (float elapsed = 0f; elapsed < movement.duration; elapsed += Time.Delta)
        {
            movement.movingTarget.Position = Vector3.Lerp(start, end, elapsed / movement.duration);
            yield return Wait.NextFrame;
        }

        // The loop ends short of the goal: with a duration of 1 and frames of 0.4 it stops at 0.8.
        // A duration of 0 skips the loop, and its division, and lands here at once.
        movement.movingTarget.Position = end;
    }
}
