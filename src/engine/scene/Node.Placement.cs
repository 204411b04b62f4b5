namespace Tumbelin.Engine.Scene;

public partial class Node
{
    /// <summary>X runs right and y up; z is depth, larger lying further back, and is neither scaled nor rotated.</summary>
    public virtual Vector3 LocalPosition { get; set => Change(ref field, value); }

    public virtual Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Multiplies the alpha of everything drawn at and below this node.</summary>
    public float Opacity
    {
        get;
        set
        {
            // Only showing or hiding the node changes what it covers.
            if (field > 0 != value > 0)
                Disturb();
            field = value;
        }
    } = 1;

    /// <summary>When set, a promise that nothing at or below this node is drawn outside this rectangle of its own space.</summary>
    public Rect? CullBounds
    {
        get;
        set
        {
            field = value;
            Disturb();
        }
    }

    public Vector3 Position
    {
        get
        {
            var position = LocalPosition;
            for (var node = Parent; node is not null; node = node.Parent)
            {
                var offset = position.XY * node.LocalScale;
                if (node.Rotation != 0)
                    offset = Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(node.Rotation)));

                position = new Vector3(offset, position.Z) + node.LocalPosition;
            }

            return position;
        }
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY), value.Z - Parent.Position.Z);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = LocalScale;
            var position = LocalPosition;
            var (sin, cos) = Rotation == 0 ? (0f, 1f) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, position.X, position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    void Change<T>(ref T place, T value) where T : IEquatable<T>
    {
        if (place.Equals(value))
            return;

        place = value;
        Disturb();
    }
}
