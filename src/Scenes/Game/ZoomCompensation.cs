using Engine.Rendering;
using Engine.SceneGraph;

namespace Scenes.Game;

/// <summary>Narrows its node as the camera above it zooms in, so that a held device stays where it is on the screen.</summary>
public sealed class ZoomCompensation(PerspectiveCamera camera) : Component
{
    private readonly float _restingWidth = ViewWidth(camera);

    protected override void OnLateUpdate()
    {
        var scale = ViewWidth(camera) / _restingWidth;
        Node.LocalScale = new Vector3(scale, scale, 1);
    }

    private static float ViewWidth(PerspectiveCamera camera) => MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
}
