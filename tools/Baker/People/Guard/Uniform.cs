/*
 * Names the guard's fabrics by borrowed swatches, then bakes a fixed colour for each into the
 * vertices.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Tailoring;

namespace Baker.People.Guard;

/// <summary>The guard's fabrics. He has no palette, so their swatches are replaced by fixed colours.</summary>
internal static class Uniform
{
    /// <summary>
    /// These fields must stay above the table, since static initialisers run in text order and the
    /// table reads them.
    /// </summary>
    public static readonly Fabric Yellow = Swatch.TopA;
    public static readonly Fabric Rubber = Swatch.Black;
    public static readonly Fabric Webbing = Swatch.BottomA;
    public static readonly Fabric Steel = Swatch.Metal;
    public static readonly Fabric Warning = Swatch.Accent;
    public static readonly Fabric Glass = Swatch.Iris;

    /// <summary>
    /// Keyed by exact coordinate: a vertex whose coordinate matches no entry makes Dye throw, so a
    /// new fabric needs an entry too.
    /// </summary>
    private static readonly Dictionary<Vector2, Vector3> LinearColours = new()
    {
        [Yellow.Swatch.Uv()] = new(0.86f, 0.54f, 0.025f),
        [Rubber.Swatch.Uv()] = new(0.022f, 0.024f, 0.03f),
        [Webbing.Swatch.Uv()] = new(0.06f, 0.075f, 0.075f),
        [Steel.Swatch.Uv()] = new(0.55f, 0.58f, 0.6f),
        [Warning.Swatch.Uv()] = new(0.65f, 0.06f, 0.05f),
        [Glass.Swatch.Uv()] = new(0.25f, 0.7f, 0.9f),
    };

    /// <summary>
    /// The vertex colour survives as a shade that scales the fabric's colour; its fourth component
    /// is replaced by 1.
    /// </summary>
    public static MeshData Dye(MeshData mesh) => new()
    {
        Vertices = mesh.Vertices.ConvertAll(vertex =>
            vertex with { Color = new(vertex.Color.AsVector3() * LinearColours[vertex.Uv], 1) }),
        Indices = mesh.Indices,
    };
}
