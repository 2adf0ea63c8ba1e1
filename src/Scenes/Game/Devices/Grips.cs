using Engine.Content;
using Engine.Maths;
using Engine.SceneGraph;

namespace Scenes.Game.Devices;

/// <summary>Where the player's right hand is, in the camera's space: low in the view and never over its centre.</summary>
public static class Grips
{
    public static Node OutOfSight() => At(new(0.2f, -0.62f, 0.5f), pitch: 35, yaw: -10);

    /// <summary>Right of the person's hand and above the buttons, so that the forearm stays clear in the full view.</summary>
    public static Node Ready() => At(new(0.23f, -0.27f, 0.76f), pitch: -4, yaw: -30);

    /// <summary>Pointing at the centre, from where the buttons were.</summary>
    public static Node AtWork() => At(new(0.1f, -0.29f, 0.6f), pitch: -10, yaw: -12);

    public static ModelInstance Model(string device) =>
        ContentStore.Current.LoadModel($"Models/Devices/{device}.glb").Instantiate();

    private static Node At(Vector3 position, float pitch, float yaw) =>
        new("Grip") { LocalPosition = position, LocalRotation = Rotations.Euler(pitch, yaw, 0) };
}
