namespace Engine.Rendering;

/// <summary>Draws a mesh where a skeleton's bones put it; its own node only switches it on and off.</summary>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Skeleton skeleton) : MeshRenderer(mesh, material)
{
    public Skeleton Skeleton { get; } = skeleton;
}
