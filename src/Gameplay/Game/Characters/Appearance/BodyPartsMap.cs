/*
 * Looks up the mesh pieces for a body part; the first matching entry wins, and a missing one gives
 * an empty list.
 */
namespace Gameplay.Game.Characters.Appearance;

public sealed class BodyPartsMap(params BodyPartsMap.Part[] parts) : IBodyPartsMap
{
    public IReadOnlyList<BodyMeshPartType> GetBodyParts(MainBodyPart mainBodyPart) =>
        Array.Find(parts, part => part.BodyPart == mainBodyPart)?.AffectedBodyParts ?? [];

    public sealed record Part(MainBodyPart BodyPart, BodyMeshPartType[] AffectedBodyParts);
}
