using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>A projector as it stands in one frame.</summary>
/// <param name="Box">Takes the cube from -0.5 to 0.5 to the projector's box in the world.</param>
internal readonly record struct PlacedDecal(DecalProjector Projector, Texture Picture, Matrix4x4 Box)
{
    public Bounds Bounds { get; } = Bounds.UnitCube.Transformed(Box);
}
