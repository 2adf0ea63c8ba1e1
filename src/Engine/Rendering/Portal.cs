using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// An opening in a wall, such as a doorway or a door's window, and a space behind it that shows only through it. The
/// renderer leaves out whatever lies wholly in that space and falls wholly outside the opening on the screen: with the
/// door shut, the legs of everybody who queues behind it.
/// </summary>
/// <remarks>
/// The space must be walled in but for the opening, or what stands in it would vanish where it should show. Both boxes
/// are in the node's space, along its axes, and the renderer takes the boxes round them in the world: a portal must
/// hang square to the world while it runs, as the door's window does only while the door is shut.
/// </remarks>
public sealed class Portal(Vector3 openingMin, Vector3 openingMax, Vector3 spaceMin, Vector3 spaceMax) : Component
{
    public Vector3 OpeningMin { get; } = openingMin;

    public Vector3 OpeningMax { get; } = openingMax;

    public Vector3 SpaceMin { get; } = spaceMin;

    public Vector3 SpaceMax { get; } = spaceMax;
}
