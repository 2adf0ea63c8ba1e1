/*
 * Collects raw bytes in one growing list while two JSON arrays record where each stretch starts
 * and how to read it. The Add methods return the index that the caller writes into its own JSON,
 * so the order of calls fixes the numbering. Pack comes last: it hangs both arrays on the caller's
 * document, since only then are the lengths final, and puts the header and the two chunks in front
 * of and around the bytes.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Baker.Gltf;

/// <summary>The binary chunk of a .glb file with the views and accessors that describe it.</summary>
internal sealed class GlbBuffer
{
    private const int UnsignedByte = 5121;
    private const int UnsignedInt = 5125;
    private const int Float = 5126;

    private readonly List<byte> _bytes = [];
    private readonly JsonArray _views = [];
    private readonly JsonArray _accessors = [];

    public int AddView(ReadOnlySpan<byte> bytes)
    {
        _views.Add(new JsonObject { ["buffer"] = 0, ["byteOffset"] = _bytes.Count, ["byteLength"] = bytes.Length });
        _bytes.AddRange(bytes);
        // Zeros bring the total to a multiple of 4, so the next view starts aligned. The recorded
        // byteLength leaves them out: 5 bytes are stored as 8 but described as 5.
        _bytes.AddRange(new byte[Padding(_bytes.Count)]);
        return _views.Count - 1;
    }

    public int AddFloats<T>(IEnumerable<T> values, string type)
        where T : unmanaged => AddAccessor(values, Float, type);

    public int AddIndices(IEnumerable<int> indices) => AddAccessor(indices, UnsignedInt, "SCALAR");

    /// <summary>
    /// Packs the four joint numbers into one int per vertex, so the count is that of vertices. In
    /// little-endian memory A comes first, as VEC4 of bytes needs.
    /// </summary>
    public int AddJoints(IEnumerable<JointWeights> skins) =>
        AddAccessor(skins.Select(skin => skin.A | skin.B << 8 | skin.C << 16 | skin.D << 24), UnsignedByte, "VEC4");

    public int AddPositions(Vector3[] positions)
    {
        // Aggregate throws on an empty sequence, so a mesh needs at least one vertex. glTF demands
        // these bounds for positions.
        var min = positions.Aggregate(Vector3.Min);
        var max = positions.Aggregate(Vector3.Max);
        return WithBounds(AddFloats(positions, "VEC3"), [min.X, min.Y, min.Z], [max.X, max.Y, max.Z]);
    }

    /// <summary>
    /// The bounds are the first and last keys, so times must ascend and hold at least one.
    /// </summary>
    public int AddTimes(float[] times) => WithBounds(AddFloats(times, "SCALAR"), [times[0]], [times[^1]]);

    /// <summary>Completes the document with this buffer and frames both as a .glb file.</summary>
    public byte[] Pack(JsonObject document)
    {
        document["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = _bytes.Count });
        document["bufferViews"] = _views;
        document["accessors"] = _accessors;
        var text = document.ToJsonString();
        // The serializer escapes non-ASCII characters by default, so characters and bytes are
        // equal in number and the padding can be counted on the text.
        var json = Encoding.ASCII.GetBytes(text + new string(' ', Padding(text.Length)));

        const int FileHeader = 12, ChunkHeader = 8, Version = 2;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("glTF"u8);
        writer.Write(Version);
        writer.Write(FileHeader + ChunkHeader + json.Length + ChunkHeader + _bytes.Count);
        writer.Write(json.Length);
        writer.Write("JSON"u8);
        writer.Write(json);
        writer.Write(_bytes.Count);
        writer.Write("BIN\0"u8);
        writer.Write(CollectionsMarshal.AsSpan(_bytes));
        return file.ToArray();
    }

    /// <summary>
    /// Bytes missing to the next multiple of 4: 5 gives 3, 8 gives 0.
    /// </summary>
    private static int Padding(int length) => -length & 3;

    private int AddAccessor<T>(IEnumerable<T> values, int componentType, string type)
        where T : unmanaged
    {
        var array = values.ToArray();
        _accessors.Add(new JsonObject
        {
            ["bufferView"] = AddView(MemoryMarshal.AsBytes(array.AsSpan())),
            ["componentType"] = componentType,
            ["count"] = array.Length,
            ["type"] = type,
        });
        return _accessors.Count - 1;
    }

    private int WithBounds(int accessor, JsonArray min, JsonArray max)
    {
        _accessors[accessor]!["min"] = min;
        _accessors[accessor]!["max"] = max;
        return accessor;
    }
}
