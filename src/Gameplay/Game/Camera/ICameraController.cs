using Engine.Maths;

namespace Gameplay.Game.Camera;

/// <summary>
/// The inspection camera. It runs one zoom or reset at a time; that one's callback is called when it ends, also when
/// a newer request cuts it short.
/// </summary>
public interface ICameraController
{
    event Action SensitivityChanged;

    /// <summary>How many pixels the look-at point moves for each pixel of a drag.</summary>
    float Sensitivity { get; set; }

    /// <param name="resetRotation">False leaves the look-at point where the player panned it.</param>
    void ResetCamera(bool resetRotation, bool smoothly, Action? onComplete = null);

    void ZoomCamera(float targetFieldOfView, bool smoothly, Action? onComplete = null);

    /// <summary>Moves the look-at point under a screen point, as far as its box allows.</summary>
    void LookAtScreenPoint(Vector3 screenPoint);

    Vector3 GetLookAtPosition();

    /// <summary>The point of the look-at plane under a screen point; zero when there is none.</summary>
    Vector3 ScreenToWorldPoint(Vector3 screenPoint);

    void MoveLookAtScreenPoint(Vector3 delta);

    /// <returns>x and y in pixels; z is the depth in world units.</returns>
    Vector3 WorldToScreenPoint(Vector3 worldPoint);

    Ray ScreenPointToRay(Vector3 scanPoint);
}
