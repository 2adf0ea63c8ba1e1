/*
 * Answers where characters stand and which way they face, from marker nodes in the scene. Each
 * Fill method passes its marker to PoseOf, which reads the node at the time of the call, so a
 * moved marker counts from the next call on.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Level;

public sealed class LevelPositionsContainer(
    Node scanPosition,
    Node quarantinePosition,
    Node destroyPosition,
    IReadOnlyList<Node> queuePositions,
    Door door) : Component, ILevelPositionsProvider
{
    public int QueuePositionsCount => queuePositions.Count;

    public void FillScanPosition(out Vector3 position, out Quaternion rotation) =>
        (position, rotation) = PoseOf(scanPosition);

    public void FillQuarantinePosition(out Vector3 position, out Quaternion rotation) =>
        (position, rotation) = PoseOf(quarantinePosition);

    public void FillDestroyPosition(out Vector3 position, out Quaternion rotation) =>
        (position, rotation) = PoseOf(destroyPosition);

    /// <summary>
    /// ElementAtOrDefault gives null for a negative index as well as one past the end, so both end
    /// in the exception.
    /// </summary>
    public void FillQueuePosition(int index, out Vector3 position, out Quaternion rotation) =>
        (position, rotation) = PoseOf(queuePositions.ElementAtOrDefault(index)
            ?? throw new IndexOutOfRangeException($"Invalid queue position index: {index}"));

    public Door GetDoor() => door;

    private static (Vector3, Quaternion) PoseOf(Node marker) => (marker.Position, marker.Rotation);
}
