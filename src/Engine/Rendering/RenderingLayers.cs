namespace Engine.Rendering;

/// <summary>A decal shows on a mesh when the two share a layer.</summary>
[Flags]
public enum RenderingLayers
{
    None = 0,
    Default = 1,
    BodyDecal = 2,
    Everything = ~0,
}
