namespace Baker.Gltf;

/// <summary>A vertex in the game's space. The colour is linear and multiplies the material's texture.</summary>
internal readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Vector4 Color,
    JointWeights Skin = default);
