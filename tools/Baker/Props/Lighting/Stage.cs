using Baker.Gltf;
using Baker.Props.Modelling;

namespace Baker.Props.Lighting;

/// <summary>
/// Collects the scenery of a room before its light is baked. <see cref="At"/> gives a view of the same stage from
/// another spot, so a prop is modelled once, round its own origin.
/// </summary>
internal sealed record Stage
{
    private Matrix4x4 Pose { get; init; } = Matrix4x4.Identity;

    /// <summary>Vertex colours hold the paint, and in their alpha how strongly it glows.</summary>
    public MeshData Solids { get; } = new();

    /// <summary>See-through cards, which neither take light nor cast shadows.</summary>
    public MeshData Haze { get; } = new();

    public List<Panel> Panels { get; } = [];

    public List<Lamp> Lamps { get; } = [];

    public Stage At(float x, float y, float z, float yaw = 0, float pitch = 0) => this with
    {
        Pose = Matrix4x4.CreateFromQuaternion(Placement.Rotation(yaw, pitch))
            * Matrix4x4.CreateTranslation(x, y, z) * Pose,
    };

    public void Solid(uint rgb, params MeshData[] parts) => Glowing(rgb, glow: 0, parts);

    public void Glowing(uint rgb, float glow, params MeshData[] parts) => Solids.Append(MeshData.Join(parts)
        .Transformed(Pose).Select(vertex => vertex with { Color = new Vector4(Srgb.ToLinear(rgb), glow) }));

    public void Add(Panel panel) => Panels.Add(panel with { Pose = Pose });

    /// <summary>Hangs a lamp, given in this view's space.</summary>
    public void Add(Lamp lamp) => Lamps.Add(lamp with
    {
        Position = Vector3.Transform(lamp.Position, Pose),
        Aim = Vector3.TransformNormal(lamp.Aim, Pose),
    });

    public void Translucent(MeshData card) => Haze.Append(card.Transformed(Pose));
}
