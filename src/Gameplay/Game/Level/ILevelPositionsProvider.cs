namespace Gameplay.Game.Level;

/// <summary>The places of the checkpoint, each as a world position and the way a character faces there.</summary>
public interface ILevelPositionsProvider
{
    int QueuePositionsCount { get; }

    void FillScanPosition(out Vector3 position, out Quaternion rotation);

    void FillQuarantinePosition(out Vector3 position, out Quaternion rotation);

    void FillDestroyPosition(out Vector3 position, out Quaternion rotation);

    /// <param name="index">0 is the head of the queue, next to the door.</param>
    void FillQueuePosition(int index, out Vector3 position, out Quaternion rotation);

    Door GetDoor();
}
