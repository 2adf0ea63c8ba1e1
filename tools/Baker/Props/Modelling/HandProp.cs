/*
 * Collects painted parts in three meshes (plastic, metal and glowing) and turns them into model
 * nodes, baking soft shadows into the plastic and metal on the way. Callers first add parts with
 * Plastic, Metal, Glowing and Display, then ask for ToDevice, ToCentredModel or ToNodes; the first
 * two build on the last. Stored lengths are centimetres and are scaled only on the way out.
 * Building works on copies, so the stored meshes stay as they were added.
 */
using Baker.Gltf;
using Baker.Props.Lighting;

namespace Baker.Props.Modelling;

/// <summary>A small object that the game lights, modelled in centimetres and merged into one mesh a material.</summary>
internal sealed class HandProp
{
    public const float Centimetre = 0.01f;

    private const int DisplayPixels = 256;
    private const float OcclusionReach = 3;
    private const float OcclusionStrength = 0.6f;

    private static readonly SurfaceMaterial PlasticFinish = new("Plastic") { Roughness = 0.5f };
    private static readonly SurfaceMaterial MetalFinish = new("Metal") { Roughness = 0.3f, Metallic = 0.6f };
    private static readonly Vector2[] OcclusionRays = Sampling.Disc(32);

    /// <summary>The display's picture leaves a white strip to its right for the plain glowing parts.</summary>
    private static readonly Vector2 DisplayShare = new(0.875f, 1), WhiteStrip = new(0.94f, 0.5f);

    private readonly MeshData _plastic = new(), _metal = new(), _glowing = new();
    private SurfaceMaterial _glowFinish = new("Glow") { IsUnlit = true };

    public void Plastic(uint rgb, params MeshData[] parts) => _plastic.Append(MeshData.Join(parts).Painted(rgb));

    public void Metal(uint rgb, params MeshData[] parts) => _metal.Append(MeshData.Join(parts).Painted(rgb));

    /// <summary>
    /// Every vertex samples one white spot of the display's texture, so a picture on the same
    /// material leaves the painted colour as it is.
    /// </summary>
    public void Glowing(uint rgb, params MeshData[] parts) =>
        _glowing.Append(MeshData.Join(parts).Painted(rgb).Select(vertex => vertex with { Uv = WhiteStrip }));

    /// <summary>Gives the prop its one lit-up picture, painted between -<paramref name="half"/> and +half.</summary>
    public void Display(MeshData card, Vector2 half, Action<Brush> painting)
    {
        // The picture may use only 0.875 of the texture's width, so the painted area is 2 / 0.875
        // = 2.286 halves wide and runs from -1 to 1.286 times half.X.
        var max = half with { X = half.X * (2 / DisplayShare.X - 1) };
        var pixels = Picture.Paint(DisplayPixels, DisplayPixels, -half, max, brush =>
        {
            painting(brush);
            // Painted last, to cover whatever the painting spilled to the right. The strip starts
            // at u = 0.888, so WhiteStrip's 0.94 lies inside it.
            brush.Rectangle(half.X * 1.03f, -half.Y, max.X, half.Y);
        });
        _glowFinish = _glowFinish with { Texture = Picture.Encode(pixels, DisplayPixels) };
        _glowing.Append(card.Select(vertex => vertex with { Uv = vertex.Uv * DisplayShare }));
    }

    /// <summary>A device, with the marker that its effects come out of.</summary>
    public Model ToDevice(Vector3 nozzle) =>
        new() { Roots = [.. ToNodes("Body"), new ModelNode("Nozzle") { Position = nozzle * Centimetre }] };

    public Model ToCentredModel()
    {
        var points = MeshData.Join(_plastic, _metal).Vertices.ConvertAll(vertex => vertex.Position);
        // Glowing parts don't count towards the centre, and Aggregate throws unless there is some
        // plastic or metal.
        var centre = (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2;
        return new Model { Roots = ToNodes("Body", centre) };
    }

    public List<ModelNode> ToNodes(string name, Vector3 origin = default)
    {
        // Glowing parts are left out here, so they neither cast nor receive the baked shadows.
        var scene = new RayScene(MeshData.Join(_plastic, _metal));
        (MeshData Mesh, SurfaceMaterial Finish)[] layers =
        [
            (_plastic.Select(vertex => Occluded(vertex, scene)), PlasticFinish),
            (_metal.Select(vertex => Occluded(vertex, scene)), MetalFinish),
            (_glowing, _glowFinish),
        ];
        var used = layers.Where(layer => layer.Mesh.TriangleCount > 0);
        return
        [
            .. used.Select(layer => new ModelNode(name + layer.Finish.Name)
            {
                Mesh = layer.Mesh.At(-origin).Scaled(Centimetre, Centimetre, Centimetre),
                Material = layer.Finish,
            }),
        ];
    }

    private static Vertex Occluded(Vertex vertex, RayScene scene)
    {
        // Rays start slightly off the surface, or they could hit the very triangles that the
        // vertex belongs to.
        var (origin, frame) = (vertex.Position + vertex.Normal * 0.03f, Sampling.Frame(vertex.Normal, 0));
        var blocked = OcclusionRays.Count(point =>
            scene.IsBlocked(origin, Sampling.Hemisphere(point, vertex.Normal, frame), OcclusionReach));
        // With half the rays blocked a vertex keeps 1 - 0.6 * 0.5 = 0.7 of its colour, and with
        // all of them blocked 0.4.
        var open = 1 - OcclusionStrength * blocked / OcclusionRays.Length;
        return vertex with { Color = vertex.Color * new Vector4(open, open, open, 1) };
    }
}
