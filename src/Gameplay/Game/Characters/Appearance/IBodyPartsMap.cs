namespace Gameplay.Game.Characters.Appearance;

public interface IBodyPartsMap
{
    /// <summary>The pieces of the mesh that light up for a body part; empty for one that the map lacks.</summary>
    IReadOnlyList<BodyMeshPartType> GetBodyParts(MainBodyPart mainBodyPart);
}
