/*
 * Walks the model once and builds the glTF JSON in _document while the numeric data goes to
 * _buffer. Write adds the node tree first, because the skin and the clips look up their nodes in
 * _nodes; packing comes last. JSON refers to things by their position in a collection, so Add
 * returns the index of what it appended. Positions, normals, rotations and keys pass through
 * Mirror, and the world matrices are built from values already mirrored.
 */
using System.Text.Json.Nodes;

namespace Baker.Gltf;

/// <summary>Writes a model as a binary glTF 2.0 file. glTF is right-handed, so x is mirrored on the way out.</summary>
internal sealed class GlbWriter
{
    private const string UnlitExtension = "KHR_materials_unlit";

    private readonly GlbBuffer _buffer = new();
    private readonly JsonObject _document = new() { ["asset"] = new JsonObject { ["version"] = "2.0" } };
    /// <summary>
    /// Keyed by object identity, so joints and clip tracks must name the very nodes in the tree;
    /// others are not found, and a node placed twice throws. World is in the mirrored space.
    /// </summary>
    private readonly Dictionary<ModelNode, (int Index, Matrix4x4 World)> _nodes = [];
    /// <summary>
    /// Records compare by value, so equal materials share one entry. The texture array compares by
    /// reference: two copies of the same PNG count as different.
    /// </summary>
    private readonly Dictionary<SurfaceMaterial, int> _materials = [];

    private GlbWriter()
    {
    }

    public static byte[] Write(Model model)
    {
        var writer = new GlbWriter();
        // The query is lazy: nodes are added when Array runs through it on the next line, still
        // ahead of the skin and the clips.
        var roots = model.Roots.Select(root => writer.AddNode(root, Matrix4x4.Identity));
        writer._document["scene"] = writer.Add("scenes", new() { ["nodes"] = Array(roots) });
        // This is the only skin, so it gets index 0, the number that AddNode has already written
        // into skinned nodes.
        if (model.Joints.Count > 0)
        {
            writer.AddSkin(model.Joints);
        }

        foreach (var clip in model.Clips)
        {
            writer.AddClip(clip);
        }

        return writer._buffer.Pack(writer._document);
    }

    private static Vector3 Mirror(Vector3 v) => v with { X = -v.X };

    /// <summary>
    /// Mirroring x keeps a turn about x and reverses turns about y and z: 30 degrees about y become
    /// -30. The result is normalized because glTF asks for unit quaternions.
    /// </summary>
    private static Quaternion Mirror(Quaternion q) => Quaternion.Normalize(new(q.X, -q.Y, -q.Z, q.W));

    private static JsonArray Array(IEnumerable<int> values) => [.. values.Select(value => (JsonNode)value)];

    /// <summary>
    /// Creates the collection on first use, so a model without textures, for example, gets no empty
    /// list.
    /// </summary>
    private int Add(string collection, JsonObject item)
    {
        var items = (_document[collection] ??= new JsonArray()).AsArray();
        items.Add(item);
        return items.Count - 1;
    }

    private int AddNode(ModelNode node, Matrix4x4 parentWorld)
    {
        var (position, rotation) = (Mirror(node.Position), Mirror(node.Rotation));
        var json = new JsonObject
        {
            ["name"] = node.Name,
            ["translation"] = new JsonArray(position.X, position.Y, position.Z),
            ["rotation"] = new JsonArray(rotation.X, rotation.Y, rotation.Z, rotation.W),
        };
        // The node is added before it is complete, so a parent gets a lower index than its
        // children. The document holds this same object, so the properties set below still reach
        // the file.
        var index = Add("nodes", json);
        // With row vectors the factors apply from left to right: the node's own turn, its offset,
        // then its parent's placement.
        var world = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) * parentWorld;
        _nodes.Add(node, (index, world));

        if (node.Mesh is { } mesh)
        {
            json["mesh"] = AddMesh(node, mesh);
        }

        if (node.IsSkinned)
        {
            json["skin"] = 0;
        }

        if (node.Extras is { } extras)
        {
            // A JSON node can have only one parent, so a copy goes into the document and the model
            // keeps its own.
            json["extras"] = extras.DeepClone();
        }

        if (node.Children.Count > 0)
        {
            // Recursion passes down the mirrored world matrix, which AddSkin later inverts for the
            // joints.
            json["children"] = Array(node.Children.Select(child => AddNode(child, world)));
        }

        return index;
    }

    private int AddMesh(ModelNode node, MeshData mesh)
    {
        var vertices = mesh.Vertices;
        var attributes = new JsonObject
        {
            ["POSITION"] = _buffer.AddPositions([.. vertices.Select(vertex => Mirror(vertex.Position))]),
            ["NORMAL"] = _buffer.AddFloats(vertices.Select(vertex => Mirror(vertex.Normal)), "VEC3"),
            ["TEXCOORD_0"] = _buffer.AddFloats(vertices.Select(vertex => vertex.Uv), "VEC2"),
            ["COLOR_0"] = _buffer.AddFloats(vertices.Select(vertex => vertex.Color), "VEC4"),
        };
        if (node.IsSkinned)
        {
            attributes["JOINTS_0"] = _buffer.AddJoints(vertices.Select(vertex => vertex.Skin));
            attributes["WEIGHTS_0"] = _buffer.AddFloats(vertices.Select(vertex => vertex.Skin.Weights), "VEC4");
        }

        // Mirroring turns every triangle inside out; reversing its corners turns it back.
        var indices = mesh.Indices.Chunk(3).SelectMany(Enumerable.Reverse);
        // Each group of three indices arrives reversed: (0, 1, 2) is written as (2, 1, 0).
        var primitive = new JsonObject { ["attributes"] = attributes, ["indices"] = _buffer.AddIndices(indices) };
        if (node.Material is { } material)
        {
            // The material is written on first use; later meshes with an equal one reuse its
            // index.
            primitive["material"] = _materials.TryGetValue(material, out var known) ? known : AddMaterial(material);
        }

        return Add("meshes", new() { ["name"] = node.Name, ["primitives"] = new JsonArray(primitive) });
    }

    private int AddMaterial(SurfaceMaterial material)
    {
        var surface =
            new JsonObject { ["roughnessFactor"] = material.Roughness, ["metallicFactor"] = material.Metallic };
        if (material.Texture is { } png)
        {
            // The PNG stays as it is, in a view without an accessor. The texture points to the
            // image and the material to the texture, so they are added in that order.
            var image = Add("images", new() { ["bufferView"] = _buffer.AddView(png), ["mimeType"] = "image/png" });
            surface["baseColorTexture"] = new JsonObject { ["index"] = Add("textures", new() { ["source"] = image }) };
        }

        var json = new JsonObject
        {
            ["name"] = material.Name,
            ["pbrMetallicRoughness"] = surface,
            ["alphaMode"] = material.IsTransparent ? "BLEND" : "OPAQUE",
            ["doubleSided"] = material.IsDoubleSided,
        };
        if (material.IsUnlit)
        {
            json["extensions"] = new JsonObject { [UnlitExtension] = new JsonObject() };
            // glTF wants used extensions named once at the top level, so only the first unlit
            // material adds the list.
            _document["extensionsUsed"] ??= new JsonArray(UnlitExtension);
        }

        return _materials[material] = Add("materials", json);
    }

    private void AddSkin(IReadOnlyList<ModelNode> joints)
    {
        // An inverse bind matrix takes a point from the model's space into the joint's space in
        // the bind pose. Inversion can leave M44 slightly off 1, while glTF wants it exact.
        // Row-vector matrices lie in memory just as glTF's column-major ones do, so nothing is
        // transposed.
        var inverseBinds = joints.Select(joint =>
        {
            Matrix4x4.Invert(_nodes[joint].World, out var inverse);
            return inverse with { M44 = 1 };
        });
        Add("skins", new()
        {
            ["joints"] = Array(joints.Select(joint => _nodes[joint].Index)),
            ["inverseBindMatrices"] = _buffer.AddFloats(inverseBinds, "MAT4"),
        });
    }

    private void AddClip(Clip clip)
    {
        JsonArray samplers = [], channels = [];
        foreach (var track in clip.Tracks)
        {
            if (track.Rotations is { } rotations)
            {
                AddChannel(
                    track.Node, "rotation", rotations.Length, _buffer.AddFloats(rotations.Select(Mirror), "VEC4"));
            }

            if (track.Positions is { } positions)
            {
                AddChannel(
                    track.Node, "translation", positions.Length, _buffer.AddFloats(positions.Select(Mirror), "VEC3"));
            }
        }

        // glTF animations have no events of their own, so these travel as custom data in extras.
        JsonArray events = [.. clip.Events.Select(e => new JsonObject { ["name"] = e.Name, ["time"] = e.Time })];
        Add("animations", new()
        {
            ["name"] = clip.Name,
            ["samplers"] = samplers,
            ["channels"] = channels,
            ["extras"] = new JsonObject { ["events"] = events },
        });

        // Rotations and positions of a track may differ in number of keys, so each channel gets
        // its own times.
        void AddChannel(ModelNode node, string path, int keyCount, int values)
        {
            // Five keys over 2 seconds fall at 0, 0.5, 1, 1.5 and 2. Max keeps a single key from
            // dividing by zero and puts it at 0; a series without keys would fail in AddTimes.
            float[] times =
                [.. Enumerable.Range(0, keyCount).Select(key => clip.Duration * key / Math.Max(1, keyCount - 1))];
            var target = new JsonObject { ["node"] = _nodes[node].Index, ["path"] = path };
            // The count is read before the sampler is added, so it is that sampler's index.
            channels.Add(new JsonObject { ["sampler"] = samplers.Count, ["target"] = target });
            samplers.Add(new JsonObject { ["input"] = _buffer.AddTimes(times), ["output"] = values });
        }
    }
}
