using Engine.Maths;

namespace Engine.Collisions;

public static class Physics
{
    /// <summary>
    /// The first running collider of a layer on the ray. Colliders are tested where their nodes are now.
    /// </summary>
    public static CapsuleCollider? Raycast(Ray ray, float maxDistance, string layer)
    {
        CapsuleCollider? nearest = null;
        foreach (var component in GameLoop.Current.World.Components)
        {
            if (component is CapsuleCollider { IsRunning: true } collider
                && collider.Layer == layer
                && collider.Intersect(ray, maxDistance) is { } distance)
            {
                (nearest, maxDistance) = (collider, distance);
            }
        }

        return nearest;
    }
}
