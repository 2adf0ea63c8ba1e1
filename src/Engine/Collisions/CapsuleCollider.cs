using Engine.Maths;
using Engine.SceneGraph;

namespace Engine.Collisions;

/// <summary>
/// A capsule along its node's up axis; <paramref name="height"/> is the distance between its two centres.
/// </summary>
public class CapsuleCollider(string layer, float radius, float height) : Component
{
    private const int MaxSteps = 64;
    private const float Tolerance = 0.0005f;

    public string Layer { get; } = layer;

    /// <returns>How far along the ray the capsule begins, or null when that is not within the given distance.</returns>
    internal float? Intersect(Ray ray, float maxDistance)
    {
        var (center, axis) = (Node.Position, Node.Up);

        // Sphere tracing: the gap to the surface is always a safe step.
        var distance = 0f;
        for (var step = 0; step < MaxSteps && distance <= maxDistance; step++)
        {
            var offset = ray.PointAt(distance) - center;
            var gap =
                (offset - axis * Math.Clamp(Vector3.Dot(offset, axis), -height / 2, height / 2)).Length() - radius;
            if (gap < Tolerance)
            {
                return distance;
            }

            distance += gap;
        }

        return null;
    }
}
