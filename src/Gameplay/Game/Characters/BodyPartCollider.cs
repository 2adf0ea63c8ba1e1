/*
 * A capsule on the RadiationBody layer that carries the body part it stands for, so a hit names
 * that part.
 */
using Engine.Collisions;

namespace Gameplay.Game.Characters;

/// <summary>What the Geiger counter's ray hits.</summary>
public sealed class BodyPartCollider(MainBodyPart bodyPart, float radius, float height)
    : CapsuleCollider(LayerName, radius, height)
{
    public const string LayerName = "RadiationBody";

    public MainBodyPart BodyPart { get; } = bodyPart;
}
