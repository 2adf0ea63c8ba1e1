/*
 * Drives the virtual camera by animating its field of view and pose and by moving the target node
 * it looks at. OnCreate records the starting state as the defaults and must run before the other
 * calls. Resets and zooms both pass through Play and share one sequence field, so a new request
 * first ends the old one. Panning turns a screen point into a ray, meets it with the look-at plane
 * and clamps the hit to a box.
 */
using Engine;
using Engine.Maths;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;

namespace Gameplay.Game.Camera;

/// <summary>
/// Zooms the camera and pans the point it looks at over an upright plane. Sits on the virtual camera's node.
/// </summary>
public sealed class CameraController(VirtualCamera camera, PerspectiveCamera mainCamera, Node target)
    : Component, ICameraController
{
    private float _sensitivity = 2;
    private Vector3 _defaultPosition;
    private Quaternion _defaultRotation;
    private float _defaultFieldOfView;
    private Vector3 _defaultLookAt;
    private Plane _lookAtPlane;
    private Sequence? _tween;

    public event Action SensitivityChanged = () => { };

    public float ZoomDuration { get; init; } = 0.5f;

    public Vector2 MinLookAtPosition { get; init; } = new(-0.2f, 0.1f);

    public Vector2 MaxLookAtPosition { get; init; } = new(0.2f, 1.7f);

    public float Sensitivity
    {
        get => _sensitivity;
        set
        {
            _sensitivity = value;
            SensitivityChanged();
        }
    }

    public void ResetCamera(bool resetRotation, bool smoothly, Action? onComplete = null)
    {
        if (IsDestroyed)
        {
            return;
        }

        // Kill comes first because the end handler of an earlier reset sets LookAt back to the
        // target, which would undo the next line.
        _tween?.Kill();
        camera.LookAt = null;
        var reset = StartSequence()
            .Append(Node.MoveTo(_defaultPosition, ZoomDuration))
            .Join(ZoomTo(_defaultFieldOfView))
            .OnEnd(() => camera.LookAt = target);
        if (resetRotation)
        {
            // The target jumps back at once even in a smooth reset; the camera is not looking at
            // it until the sequence ends.
            target.Position = _defaultLookAt;
            reset.Join(Node.RotateTo(_defaultRotation, ZoomDuration));
        }

        Play(reset, smoothly, onComplete);
    }

    public void ZoomCamera(float targetFieldOfView, bool smoothly, Action? onComplete = null)
    {
        if (IsDestroyed)
        {
            return;
        }

        // Completed rather than killed, so that a running reset lands on its default pose; the new
        // zoom changes only the field of view and would leave the pose halfway.
        _tween?.Complete();
        var zoom = StartSequence()
            .Append(ZoomTo(targetFieldOfView))
            .OnComplete(() => Log.Debug($"The view is zoomed to {camera.FieldOfView:0.#} degrees."));
        Play(zoom, smoothly, onComplete);
    }

    public void LookAtScreenPoint(Vector3 screenPoint)
    {
        if (ScreenPointToRay(screenPoint).Intersect(_lookAtPlane) is { } point)
        {
            // With the default box a hit at (0.5, 1.0) becomes (0.2, 1.0); z stays on the plane. A
            // ray that misses the plane leaves the target alone.
            target.Position =
                new Vector3(Vector2.Clamp(point.AsVector2(), MinLookAtPosition, MaxLookAtPosition), point.Z);
        }
    }

    public Vector3 GetLookAtPosition() => target.Position;

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) =>
        ScreenPointToRay(screenPoint).Intersect(_lookAtPlane) ?? default;

    /// <summary>
    /// Starts from the clamped target, so dragging past the edge builds up no overshoot. At a
    /// sensitivity of 2, a drag of 10 pixels asks for a move of 20.
    /// </summary>
    public void MoveLookAtScreenPoint(Vector3 delta) =>
        LookAtScreenPoint(WorldToScreenPoint(target.Position) + delta * Sensitivity);

    public Vector3 WorldToScreenPoint(Vector3 worldPoint) => mainCamera.WorldToScreenPoint(worldPoint);

    public Ray ScreenPointToRay(Vector3 scanPoint) => mainCamera.ScreenPointToRay(scanPoint);

    protected override void OnCreate()
    {
        (_defaultPosition, _defaultRotation) = (Node.Position, Node.Rotation);
        _defaultFieldOfView = camera.FieldOfView;
        _defaultLookAt = target.Position;
        // The plane satisfies -z + d = 0, so with the negated normal d is the default look-at
        // depth itself, not its negative.
        _lookAtPlane = new Plane(-Vector3.UnitZ, _defaultLookAt.Z);
    }

    protected override void OnDestroy() => _tween?.Kill();

    private Motion ZoomTo(float fieldOfView) =>
        Motion.Of(() => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, ZoomDuration);

    private void Play(Sequence sequence, bool smoothly, Action? onComplete)
    {
        // The callback is attached before Complete, so a request that is not smooth reports its
        // end as well.
        _tween = sequence.OnEnd(onComplete);
        if (!smoothly)
        {
            sequence.Complete();
        }
    }
}
