/*
 * Holds a fixed mesh with a replaceable material and layers.
 */
using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>
    /// Default shares no bit with BodyDecal, so a decal on that layer alone misses this mesh.
    /// </summary>
    public RenderingLayers Layers { get; set; } = RenderingLayers.Default;
}
