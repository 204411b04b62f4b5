namespace Tumbelin.Engine.Tweens;

/// <summary>The tweens of a node's placement; the node is their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 to, float seconds) =>
            new ValueTween<Node, Vector3>(node, n => n.Position, (n, value) => n.Position = value, Vector3.Lerp, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) => LocalPath(node, Vector3.Lerp, to, seconds);

        /// <summary>A local move along an arc that rises <paramref name="height"/> above the straight line.</summary>
        public Tween TweenLocalJump(Vector3 to, float height, float seconds) =>
            LocalPath(node, (a, b, t) => Vector3.Lerp(a, b, t) + Vector3.UnitY * (4 * height * t * (1 - t)), to, seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            new ValueTween<Node, Vector2>(node, n => n.LocalScale, (n, value) => n.LocalScale = value, Vector2.Lerp, to, seconds);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

        /// <summary>Turns to an angle in degrees, by as many full turns as the difference holds.</summary>
        public Tween TweenRotation(float to, float seconds) =>
            Tween.Value(node, n => n.Rotation, (n, value) => n.Rotation = value, to, seconds);

        public Tween TweenOpacity(float to, float seconds) =>
            Tween.Value(node, n => n.Opacity, (n, value) => n.Opacity = value, to, seconds);
    }

    static ValueTween<Node, Vector3> LocalPath(
        Node node, Func<Vector3, Vector3, float, Vector3> path, Vector3 to, float seconds) =>
        new(node, n => n.LocalPosition, (n, value) => n.LocalPosition = value, path, to, seconds);
}
