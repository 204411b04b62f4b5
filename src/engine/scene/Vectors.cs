namespace Tumbelin.Engine.Scene;

/// <summary>Moves between the floor plane and positions with depth.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    extension(Vector2 vector)
    {
        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Direction => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        /// <summary>At most <paramref name="distance"/> closer to <paramref name="target"/>, never beyond it.</summary>
        public Vector2 MovedTowards(Vector2 target, float distance) =>
            Vector2.Distance(vector, target) <= distance ? target : vector + (target - vector).Direction * distance;
    }
}
