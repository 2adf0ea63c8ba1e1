using Engine.SceneGraph;

namespace Gameplay.Game.Characters;

/// <summary>A point inside the body that follows the skeleton and carries marks and objects for both sides.</summary>
public sealed class BodyAttachSlot : Component
{
    public Vector3 WorldPosition => Node.Position;
}
