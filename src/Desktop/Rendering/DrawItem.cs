using Desktop.Rendering.Meshes;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>One piece of a mesh that is in view.</summary>
/// <param name="Skin">Null for a rigid mesh, which <paramref name="WorldMatrix"/> places.</param>
/// <param name="Order">Lower is drawn earlier. The number keeps ties from swapping between frames.</param>
internal readonly record struct DrawItem(
    GpuMesh Mesh,
    Material Material,
    RenderingLayers Layers,
    SkinPose? Skin,
    Matrix4x4 WorldMatrix,
    Bounds Bounds,
    (DrawStage Stage, float Depth, int Number) Order)
{
    public DrawStage Stage => Order.Stage;
}
