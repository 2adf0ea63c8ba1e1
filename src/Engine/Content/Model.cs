using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine.Animation;

namespace Engine.Content;

/// <summary>The immutable contents of a model file.</summary>
public sealed class Model
{
    internal Model(string path, ModelPart[] parts, int[] joints, Matrix4x4[] inverseBindPoses, AnimationClip[] clips) =>
        (Path, Parts, Joints, InverseBindPoses, Clips) = (path, parts, joints, inverseBindPoses, clips);

    public string Path { get; }

    /// <summary>In the file's order.</summary>
    public IReadOnlyList<ModelPart> Parts { get; }

    internal IReadOnlyList<int> Joints { get; }

    internal IReadOnlyList<Matrix4x4> InverseBindPoses { get; }

    internal IReadOnlyList<AnimationClip> Clips { get; }

    public AnimationClip Clip(string name) => Clips.FirstOrDefault(clip => clip.Name == name)
        ?? throw new ContentException(Path, $"It has no animation '{name}'.");

    /// <summary>One of the custom properties that the artist gave a part, read as the given type reads.</summary>
    public T Property<T>(ModelPart part, string name, JsonTypeInfo<T> type)
    {
        try
        {
            return (part.Extras?[name] ?? throw new JsonException()).Deserialize(type)!;
        }
        catch (JsonException error)
        {
            throw new ContentException(Path, $"Its node '{part.Name}' has no valid property '{name}'.", error);
        }
    }

    /// <summary>Builds a detached tree with a node for each part and a renderer for each mesh.</summary>
    public ModelInstance Instantiate() => new(this);
}
