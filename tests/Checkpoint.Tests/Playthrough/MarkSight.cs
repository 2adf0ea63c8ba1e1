using Engine.Rendering;
using Gameplay.Game.Characters;
using Gameplay.Game.Characters.Appearance;
using Gameplay.Game.Characters.Symptoms;

namespace Checkpoint.Tests.Playthrough;

/// <summary>
/// What the eye makes of a mark on a person as they stand: whether it lies on their skin, on the side it should, and
/// what covers it. It looks at the meshes as they are drawn, skinned to the pose of the moment.
/// </summary>
internal sealed class MarkSight
{
    // Beyond these shares a mark counts as covered, or as in sight; in between it is half hidden, which is no fair mark.
    private const float MostlyCovered = 0.8f;
    private const float BarelyCovered = 0.2f;

    // How far a mark's aim may stray from straight ahead, or straight behind, before its side is in doubt.
    private const float SideTolerance = 0.2f;

    private readonly Surface[] _skin;
    private readonly Surface[] _clothes;
    private readonly Surface[] _hair;
    private readonly Vector3 _facing;

    public MarkSight(Character person, ICustomizationAssetsProvider wardrobe)
    {
        var hairMeshes = wardrobe.GetAllAssets(person.Gender).Where(asset => asset.Slot == OutfitSlot.Hair)
            .SelectMany(asset => asset.Meshes).ToHashSet();
        var body = person.Node.FindAll<BodyMeshPart>().Select(piece => piece.Renderer).ToHashSet();
        var worn = person.Node.FindAll<SkinnedMeshRenderer>().Where(renderer => !body.Contains(renderer)).ToList();
        _skin = [.. body.Select(Skin)];
        _hair = [.. worn.Where(renderer => hairMeshes.Contains(renderer.Mesh)).Select(Skin)];
        _clothes = [.. worn.Where(renderer => !hairMeshes.Contains(renderer.Mesh)).Select(Skin)];
        _facing = person.Node.Forward;
    }

    /// <returns>What is wrong with the mark, or null when it is where its placement says.</returns>
    public string? Fault(Decal decal, bool isVisible, bool isBack)
    {
        var box = new Box(decal);
        var skin = _skin.SelectMany(surface => surface.Points).Where(point =>
                box.Holds(point.Position) && Vector3.Dot(point.Normal, decal.Node.Forward) < 0)
            .Select(point => box.Local(point.Position)).ToList();
        if (skin.Count == 0)
        {
            return "lies off the body";
        }

        var side = Vector3.Dot(decal.Node.Forward, _facing);
        if (Math.Abs(side) > SideTolerance && side > 0 != isBack)
        {
            return isBack ? "is flagged on the back but lies in front" : "is flagged in front but lies on the back";
        }

        if (box.ShareCovered(skin, _hair) > BarelyCovered)
        {
            return "lies under hair";
        }

        var covered = box.ShareCovered(skin, _clothes);
        return (isVisible, covered) switch
        {
            (true, > BarelyCovered) => $"is flagged visible but {covered:P0} of it is covered",
            (false, < MostlyCovered) => $"is flagged hidden but {1 - covered:P0} of it shows",
            _ => null,
        };
    }

    private static Surface Skin(SkinnedMeshRenderer renderer)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[renderer.Skeleton.BoneCount];
        renderer.Skeleton.FillSkinMatrices(bones);
        var vertices = renderer.Mesh.Vertices.Span;
        var points = new Point[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal) = (Vector3.Zero, Vector3.Zero);
            for (var k = 0; k < 4; k++)
            {
                var (joint, weight) = ((int)vertices[i].Joints[k], vertices[i].Weights[k]);
                position += Vector3.Transform(vertices[i].Position, bones[joint]) * weight;
                normal += Vector3.TransformNormal(vertices[i].Normal, bones[joint]) * weight;
            }

            points[i] = new Point(position, Vector3.Normalize(normal));
        }

        return new Surface(points, renderer.Mesh.Indices.ToArray());
    }

    private readonly record struct Point(Vector3 Position, Vector3 Normal);

    private sealed record Surface(Point[] Points, uint[] Indices);

    /// <summary>A decal's projection box, in metres about its centre, with z pointing into the body.</summary>
    private sealed class Box
    {
        private readonly Matrix4x4 _toLocal;
        private readonly Vector3 _half;

        public Box(Decal decal)
        {
            Matrix4x4.Invert(decal.Node.WorldMatrix, out var toNode);
            _toLocal = toNode * Matrix4x4.CreateTranslation(-decal.Projector.Pivot);
            _half = decal.Projector.Size / 2;
        }

        public Vector3 Local(Vector3 world) => Vector3.Transform(world, _toLocal);

        public bool Holds(Vector3 world)
        {
            var local = Vector3.Abs(Local(world));
            return local.X <= _half.X && local.Y <= _half.Y && local.Z <= _half.Z;
        }

        /// <summary>The share of the skin under the mark that the surfaces pass in front of, seen along the box.</summary>
        public float ShareCovered(List<Vector3> skin, Surface[] covers)
        {
            var hidden = new bool[skin.Count];
            foreach (var cover in covers)
            {
                var local = Array.ConvertAll(cover.Points, point => Local(point.Position));
                for (var i = 0; i < cover.Indices.Length; i += 3)
                {
                    var (a, b, c) = (local[cover.Indices[i]], local[cover.Indices[i + 1]], local[cover.Indices[i + 2]]);
                    if (!Overlaps(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))))
                    {
                        continue;
                    }

                    for (var spot = 0; spot < skin.Count; spot++)
                    {
                        hidden[spot] |= InFront(skin[spot], a, b, c);
                    }
                }
            }

            return hidden.Count(isHidden => isHidden) / (float)skin.Count;
        }

        private bool Overlaps(Vector3 min, Vector3 max) =>
            max.X >= -_half.X && min.X <= _half.X && max.Y >= -_half.Y && min.Y <= _half.Y && min.Z <= _half.Z;

        /// <summary>Whether the triangle crosses the line of sight to the spot, before the spot.</summary>
        private static bool InFront(Vector3 spot, Vector3 a, Vector3 b, Vector3 c)
        {
            var area = Cross(b - a, c - a);
            if (Math.Abs(area) < 1e-12f)
            {
                return false;
            }

            var u = Cross(b - spot, c - spot) / area;
            var v = Cross(c - spot, a - spot) / area;
            var w = 1 - u - v;
            return u >= 0 && v >= 0 && w >= 0 && (u * a.Z) + (v * b.Z) + (w * c.Z) < spot.Z;
        }

        private static float Cross(Vector3 p, Vector3 q) => (p.X * q.Y) - (p.Y * q.X);
    }
}
