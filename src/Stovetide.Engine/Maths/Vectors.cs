namespace Stovetide.Engine;

public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>A step of at most <paramref name="distance"/> towards the target, never past it.</summary>
        public Vector3 Towards(Vector3 target, float distance) =>
            Vector3.Distance(vector, target) <= distance ? target : vector + Vector3.Normalize(target - vector) * distance;
    }
}
