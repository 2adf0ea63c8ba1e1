/*
 * Turns a glTF file into a Model of parts, skin joints and animation clips. Read decodes the
 * materials first, so that primitives can share them by index, and then goes through the nodes,
 * the first skin and the animations. Parents, joints and tracks refer to nodes by logical index,
 * so the parts must stay in the order of LogicalNodes. Whatever has a direction is mirrored on the
 * way: translations, rotations, positions, normals, bind matrices and animation keys.
 */
using System.Text.Json;
using Engine.Animation;
using Engine.Rendering;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Engine.Content;

/// <summary>Reads a glTF file into the engine's left-handed space by mirroring x. Nothing else converts.</summary>
internal static class GltfReader
{
    /// <summary>
    /// It is its own inverse, so putting it on both sides of a matrix expresses that matrix in the
    /// mirrored space.
    /// </summary>
    private static readonly Matrix4x4 MirrorX = Matrix4x4.CreateScale(-1, 1, 1);

    public static Model Read(string path, string file)
    {
        var gltf = Gltf.ModelRoot.Load(file, new Gltf.ReadSettings { Validation = ValidationMode.Skip });
        var materials = gltf.LogicalMaterials.Select(ReadMaterial).ToArray();
        // Further skins are ignored, and a file without one gives empty joint lists.
        var skin = gltf.LogicalSkins.FirstOrDefault();
        var joints = Enumerable.Range(0, skin?.JointsCount ?? 0).Select(index => skin!.GetJoint(index)).ToArray();
        return new Model(
            path,
            [.. gltf.LogicalNodes.Select(node => ReadPart(node, materials))],
            [.. joints.Select(joint => joint.Joint.LogicalIndex)],
            [.. joints.Select(joint => MirrorX * joint.InverseBindMatrix * MirrorX)],
            [.. gltf.LogicalAnimations.Select(ReadClip)]);
    }

    private static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    /// <summary>
    /// A mirror in x keeps turns about x and reverses those about y and z: a quarter turn about y,
    /// (0, 0.707, 0, 0.707), becomes (0, -0.707, 0, 0.707).
    /// </summary>
    private static Quaternion Mirror(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    private static ModelPart ReadPart(Gltf.Node node, Material[] materials)
    {
        // Scale is passed on unmirrored, because scaling along the axes is the same on both sides
        // of the mirror.
        var transform = node.LocalTransform.GetDecomposed();
        var surfaces = (node.Mesh?.Primitives ?? []).Select(primitive => (
            ReadMesh(node.Name, primitive),
            primitive.Material is { } material ? materials[material.LogicalIndex] : new Material(Material.LitShader)));
        // A parent of -1 marks a root. A node without a mesh still becomes a part, with no
        // surfaces, so that the indices hold.
        return new ModelPart(
            node.Name ?? "",
            node.VisualParent?.LogicalIndex ?? -1,
            new Pose(Mirror(transform.Translation), Mirror(transform.Rotation)),
            transform.Scale,
            [.. surfaces],
            node.Skin is not null,
            node.Extras);
    }

    private static Mesh ReadMesh(string name, Gltf.MeshPrimitive primitive)
    {
        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var uvs = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var joints = primitive.GetVertexAccessor("JOINTS_0")?.AsVector4Array();
        var weights = primitive.GetVertexAccessor("WEIGHTS_0")?.AsVector4Array();

        // Only positions are required. Missing normals point up, missing colours are white, and
        // missing texture coordinates, joints and weights are zero.
        var vertices = new MeshVertex[positions.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new MeshVertex(
                Mirror(positions[i]),
                Mirror(normals?[i] ?? Vector3.UnitY),
                uvs?[i] ?? default,
                colors?[i] ?? Vector4.One,
                joints?[i] ?? default,
                weights?[i] ?? default);
        }

        // Mirroring turns every triangle inside out; reversing its corners turns it back.
        var indices = new List<uint>();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            indices.AddRange((uint)c, (uint)b, (uint)a);
        }

        return new Mesh(name, vertices, [.. indices]);
    }

    /// <summary>
    /// Channels that the source lacks fall back to white, roughness 1 and metallic 0.
    /// </summary>
    private static Material ReadMaterial(Gltf.Material source)
    {
        var baseColor = source.FindChannel("BaseColor");
        var surface = source.FindChannel("MetallicRoughness");
        var image = baseColor?.Texture?.PrimaryImage;
        var material = new Material(source.Unlit ? Material.UnlitShader : Material.LitShader)
        {
            Blend = source.Alpha == Gltf.AlphaMode.BLEND ? BlendMode.Alpha : BlendMode.Opaque,
            IsDoubleSided = source.DoubleSided,
            BaseMap = image is null ? null : Texture.Decode(source.Name, image.Content.Content.Span, isReadable: false),
        };
        return material
            .Set(ShaderProperty.BaseColor, baseColor?.Color ?? Vector4.One)
            .Set(ShaderProperty.Roughness, surface?.GetFactor("RoughnessFactor") ?? 1)
            .Set(ShaderProperty.Metallic, surface?.GetFactor("MetallicFactor") ?? 0);
    }

    private static AnimationClip ReadClip(Gltf.Animation animation)
    {
        // Each channel becomes a track of its own, so a node that is both moved and turned has two
        // tracks, each with one null curve.
        var tracks = animation.Channels.Select(channel => new AnimationClip.Track(
            channel.TargetNode.LogicalIndex,
            ReadCurve(channel.GetTranslationSampler(), Mirror, Vector3.Lerp),
            ReadCurve(channel.GetRotationSampler(), Mirror, Quaternion.Lerp)));
        var events = animation.Extras?["events"].Deserialize(ClipJson.Default.EventArray);
        return new AnimationClip(animation.Name, animation.Duration, [.. tracks], events ?? []);
    }

    /// <summary>
    /// A null sampler means that the channel does not animate this property, and gives a null
    /// curve. Keys are converted once, here, so blending works on mirrored values.
    /// </summary>
    private static Curve<T>? ReadCurve<T>(
        Gltf.IAnimationSampler<T>? sampler,
        Func<T, T> convert,
        Func<T, T, float, T> blend) =>
        sampler?.GetLinearKeys().ToArray() is { } keys
            ? new Curve<T>([.. keys.Select(key => key.Key)], [.. keys.Select(key => convert(key.Value))], blend)
            : null;
}
