namespace Baker.Gltf;

/// <summary>How a mesh is drawn: vertex colour times texture, lit by the game unless the light is baked in.</summary>
internal sealed record SurfaceMaterial(string Name)
{
    /// <summary>A PNG image that repeats, with its origin at the top left.</summary>
    public byte[]? Texture { get; init; }

    public bool IsUnlit { get; init; }

    public bool IsTransparent { get; init; }

    public bool IsDoubleSided { get; init; }

    public float Roughness { get; init; } = 0.8f;

    public float Metallic { get; init; }
}
