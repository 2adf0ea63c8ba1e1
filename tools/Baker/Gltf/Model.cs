namespace Baker.Gltf;

/// <summary>The contents of one model file, in the game's left-handed space.</summary>
internal sealed class Model
{
    public List<ModelNode> Roots { get; init; } = [];

    /// <summary>The skeleton in the order that vertices index it. The nodes' own poses are the bind pose.</summary>
    public IReadOnlyList<ModelNode> Joints { get; init; } = [];

    public IReadOnlyList<Clip> Clips { get; init; } = [];
}
