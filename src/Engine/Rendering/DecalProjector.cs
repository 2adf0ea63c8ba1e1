using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>Throws its material's picture along its node's forward axis onto the figures inside a box.</summary>
public sealed class DecalProjector(Material material) : Component
{
    public Material Material { get; set; } = material;

    /// <summary>Width, height and depth of the box.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The centre of the box in the node's space.</summary>
    public Vector3 Pivot { get; init; }

    public RenderingLayers Layers { get; set; } = RenderingLayers.Everything;

    /// <summary>Takes the cube from -0.5 to 0.5 to the box in the world.</summary>
    public Matrix4x4 BoxMatrix => Matrix4x4.CreateScale(Size) with { Translation = Pivot } * Node.WorldMatrix;
}
