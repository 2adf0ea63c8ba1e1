using Engine.Rendering;
using Engine.SceneGraph;

namespace Gameplay.Game.Characters.Appearance;

/// <summary>Tags one piece of the body's mesh.</summary>
public sealed class BodyMeshPart(BodyMeshPartType type, SkinnedMeshRenderer renderer) : Component
{
    public BodyMeshPartType Type { get; } = type;

    public SkinnedMeshRenderer Renderer { get; } = renderer;
}
