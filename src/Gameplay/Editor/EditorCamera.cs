/*
 * Update is meant to run once a frame and acts on the right button's press, hold or release, one
 * branch at a time. ZoomTo keeps the running tween in _tween, so each new zoom replaces the last.
 */
using Engine.Input;
using Engine.Maths;
using Engine.Rendering;
using Engine.Tweens;

namespace Gameplay.Editor;

/// <summary>While the right button is held the camera zooms in and follows the mouse; then it goes back.</summary>
internal sealed class EditorCamera(PerspectiveCamera camera, InputState input, Func<Sequence> startSequence)
{
    private const float ZoomFov = 15;
    private const float ZoomSeconds = 0.3f;
    private const float DegreesPerPixel = 0.5f;

    private readonly float _defaultFov = camera.FieldOfView;
    private readonly Quaternion _defaultRotation = camera.Node.Rotation;
    private Sequence? _tween;

    public void Update()
    {
        if (input.WasPressed(Key.MouseRight))
        {
            ZoomTo(ZoomFov);
        }
        else if (input.WasReleased(Key.MouseRight))
        {
            ZoomTo(_defaultFov).Join(camera.Node.RotateTo(_defaultRotation, ZoomSeconds));
        }
        else if (input.IsHeld(Key.MouseRight))
        {
            var degrees = input.PointerDelta * DegreesPerPixel;
            // At half a degree per pixel, 20 pixels to the right give 10 degrees of yaw.
            // Normalizing stops rounding errors from building up over many frames.
            camera.Node.Rotation = Quaternion.Normalize(camera.Node.Rotation * Rotations.Euler(-degrees.Y, degrees.X, 0));
        }
    }

    private Sequence ZoomTo(float fov)
    {
        // Also stops the rotation joined on release, which would otherwise fight the mouse after a
        // quick second press.
        _tween?.Kill();
        return _tween = startSequence()
            .Append(Motion.Of(() => camera.FieldOfView, value => camera.FieldOfView = value, fov, ZoomSeconds));
    }
}
