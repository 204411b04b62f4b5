namespace Tumbelin.Game.UI.Tutorial;

/// <summary>A nudging arrow. It points right until it is given a direction.</summary>
public sealed class TutorialArrow : Component
{
    public const string HorizontalTrigger = "Horizontal";
    public const string VerticalTrigger = "Vertical";

    public required AnimationPlayer _animator;

    public enum Dir
    {
        None,
        Left,
        Right,
        Top,
        Bottom,
        LongTouch,
    }

    public Box Tr => (Box)Node;

    /// <summary>Only moves the arrow; see <see cref="SetDirection"/>.</summary>
    public void ShowTutorialArrow(Vector3 target, Dir dir) => Tr.Position = target;

    public void SetDirection(Dir dir)
    {
        if (dir is Dir.None or Dir.LongTouch)
            return;

        _animator.Trigger(dir is Dir.Left or Dir.Right ? HorizontalTrigger : VerticalTrigger);
        Tr.LocalScale = new Vector2(dir == Dir.Left ? -1 : 1, dir == Dir.Top ? -1 : 1);
    }

    public void Kill()
    {
        // Its next use may be the one that never turns it.
        Tr.Rotation = 0;
        PrefabManager.Instance.KillPrefab(PrefabManager.KEY_Tutorial_Arrow, Node);
    }
}
