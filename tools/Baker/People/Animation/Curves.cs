namespace Baker.People.Animation;

/// <summary>The shapes of movement over time. A phase runs from 0 to 1 over one cycle.</summary>
internal static class Curves
{
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>Rises smoothly from 0 at <paramref name="start"/> to 1 at <paramref name="end"/>.</summary>
    public static float Ease(float start, float end, float time)
    {
        var t = Math.Clamp((time - start) / (end - start), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Eases up to 1, holds, and is back at 0 by <paramref name="end"/>.</summary>
    public static float Hold(float start, float end, float ramp, float time) =>
        Ease(start, start + ramp, time) - Ease(end - ramp, end, time);

    /// <summary>A sway that lingers at both extremes, as weight rests on one leg and then the other.</summary>
    public static float Linger(float phase) => MathF.Sin(Wave(phase) * MathF.PI / 2);

    /// <summary>In degrees: pitch tips the top forward, yaw turns right and roll lifts the right side.</summary>
    public static Quaternion Angles(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
}
