/*
 * Answers how much light reaches a point by sending rays through a RayScene. The constructor first
 * stores one outgoing colour for each triangle, from the lamps and half the ambient. LightAt and
 * ReflectionAt look those colours up where their rays land, which gives a bounce without any
 * recursion. Nothing is written once the constructor is done, so callers may ask from many
 * threads.
 */
using Baker.Gltf;
using Baker.Props.Modelling;

namespace Baker.Props.Lighting;

/// <summary>Works out the light at any point of a room: soft shadows, one bounce, occlusion and reflections.</summary>
internal sealed class LightTracer
{
    /// <summary>
    /// Rays start Lift off the surface, or they would meet the very triangle they leave.
    /// </summary>
    private const float Lift = 0.004f, OcclusionReach = 0.9f, BounceReach = 3, ReflectionReach = 12;
    /// <summary>
    /// Light up to TooFaint is dropped without a ray; below Faint a lamp gets by with three.
    /// </summary>
    private const float TooFaint = 0.004f, Faint = 0.08f, ReflectionBlur = 0.05f;

    /// <summary>Glowing paint is really brighter than a screen can show; its reflections give that away.</summary>
    private const float GlowHeadroom = 2.5f;

    private static readonly Vector2[] FewRays = Sampling.Disc(3), ShadowRays = Sampling.Disc(16);
    private static readonly Vector2[] GatherRays = Sampling.Disc(48);

    private readonly RayScene _scene;
    private readonly IReadOnlyList<Lamp> _lamps;
    private readonly Vector3 _ambient;
    /// <summary>
    /// Indexed by a triangle's place in the room mesh, the same number that a Hit carries.
    /// </summary>
    private readonly Vector3[] _radiance;

    /// <param name="room">Vertex colours hold the paint, and in their alpha how strongly it glows.</param>
    public LightTracer(MeshData room, IReadOnlyList<Lamp> lamps, Vector3 ambient)
    {
        (_scene, _lamps, _ambient) = (new RayScene(room), lamps, ambient);
        _radiance = new Vector3[room.TriangleCount];
        // Direct needs the finished scene but not the radiance, so triangles can be filled in any
        // order.
        Parallel.For(0, room.TriangleCount, triangle =>
        {
            var corners = room.Indices.GetRange(3 * triangle, 3).ConvertAll(index => room.Vertices[index]);
            var centre = (corners[0].Position + corners[1].Position + corners[2].Position) / 3;
            // The first corner speaks for the whole triangle, so large painted surfaces must come
            // in small cells to bounce their colours in the right places.
            var (normal, paint) = (corners[0].Normal, corners[0].Color);
            var light = Direct(centre + normal * Lift, normal, 0, FewRays) + ambient / 2;
            // A glow of 0.75 counts as 1.875 of extra light, which the paint then tints.
            _radiance[triangle] = paint.AsVector3() * (light + new Vector3(paint.W * GlowHeadroom));
        });
    }

    /// <summary>Rolls highlights off towards white, since the game shows baked colours just as they are.</summary>
    public static Vector3 Expose(Vector3 radiance)
    {
        const float Knee = 0.6f, Bleach = 0.08f;
        // Up to the knee colours stay as they are; the excess is squeezed into the 0.4 that
        // remains, so no channel passes 1. A grey of 1 has an excess of 0.4, bleached to 0.496,
        // and comes out near 0.82.
        var excess = Vector3.Max(radiance - new Vector3(Knee), Vector3.Zero);
        excess += new Vector3(Bleach * (excess.X + excess.Y + excess.Z));
        return Vector3.Min(radiance, new(Knee)) + (1 - Knee) * excess / (excess + new Vector3(1 - Knee));
    }

    /// <param name="twist">Turns the sample pattern, so that neighbours' errors differ and blur away.</param>
    public Vector3 LightAt(Vector3 point, Vector3 normal, float twist = 0)
    {
        var origin = point + normal * Lift;
        return Direct(origin, normal, twist, ShadowRays) + Gathered(origin, normal, twist);
    }

    /// <summary>The blurred mirror image that an eye sees in a damp surface.</summary>
    public Vector3 ReflectionAt(Vector3 point, Vector3 normal, Vector3 eye, float twist)
    {
        var (view, frame, sum) = (Vector3.Normalize(point - eye), Sampling.Frame(normal, twist), Vector3.Zero);
        foreach (var sample in GatherRays)
        {
            // Shrinking the disc tilts the mirror's normal only slightly from ray to ray, which
            // blurs the image.
            var direction = Vector3.Reflect(view, Sampling.Hemisphere(sample * ReflectionBlur, normal, frame));
            // Misses and back faces add nothing but still count in the average, so they darken the
            // reflection.
            if (_scene.Nearest(point + normal * Lift, direction, ReflectionReach) is { IsFront: true } hit)
            {
                sum += _radiance[hit.Triangle];
            }
        }

        // Zero when looking straight down at the surface, rising to 1 at a grazing view; 60
        // degrees from the normal gives about 0.35.
        var fresnel = MathF.Pow(1 + Vector3.Dot(view, normal), 1.5f);
        return sum * fresnel / GatherRays.Length;
    }

    private Vector3 Direct(Vector3 origin, Vector3 normal, float twist, Vector2[] rays)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in _lamps)
        {
            var light = lamp.LightOn(origin, normal);
            var strength = light.Length();
            // LightOn gives zero for lamps behind the surface, so these cost no rays either.
            if (strength > TooFaint)
            {
                sum += light * Visibility(lamp, origin, twist, strength < Faint ? FewRays : rays);
            }
        }

        return sum;
    }

    private float Visibility(Lamp lamp, Vector3 origin, float twist, Vector2[] rays)
    {
        // The frame is square to the line towards the lamp, so the samples cover a disc that faces
        // the point.
        var (across, up) = Sampling.Frame(Vector3.Normalize(lamp.Position - origin), twist);
        var clear = 0;
        foreach (var sample in rays)
        {
            var path = lamp.Position + (across * sample.X + up * sample.Y) * lamp.Radius - origin;
            // The ray ends one radius short, so things that close to the lamp, such as its own
            // fitting, cast no shadow from it.
            clear += _scene.IsBlocked(origin, Vector3.Normalize(path), path.Length() - lamp.Radius) ? 0 : 1;
        }

        return (float)clear / rays.Length;
    }

    private Vector3 Gathered(Vector3 origin, Vector3 normal, float twist)
    {
        var (frame, sum) = (Sampling.Frame(normal, twist), Vector3.Zero);
        foreach (var sample in GatherRays)
        {
            var direction = Sampling.Hemisphere(sample, normal, frame);
            // Ambient light is half as strong again from straight above, and half as strong from
            // straight below.
            var sky = _ambient * (1 + direction.Y / 2);
            // A near hit hides the sky and a farther one lets it back in, up to OcclusionReach.
            // Back faces hide it too, but bounce no colour.
            sum += _scene.Nearest(origin, direction, BounceReach) is { } hit
                ? sky * Noise.Step(0, OcclusionReach, hit.Distance) + (hit.IsFront ? _radiance[hit.Triangle] : default)
                : sky;
        }

        // A plain mean will do, as Hemisphere already favours directions near the normal.
        return sum / GatherRays.Length;
    }
}
