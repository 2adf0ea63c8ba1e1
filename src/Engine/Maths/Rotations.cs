namespace Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y.</summary>
public static class Rotations
{
    /// <summary>Two rotations whose dot product exceeds this count as the same.</summary>
    private const float SameDot = 0.999999f;

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>The Euler angles of a rotation, each from 0 to below 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
        var isVertical = MathF.Abs(m.M32) > SameDot;
        var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The level rotation whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion LookAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)),
        0);

    public static bool AreSame(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > SameDot;

    /// <summary>
    /// Turns the shortest way by at most <paramref name="maxDegrees"/>, landing exactly on the target.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        if (AreSame(from, to))
        {
            return to;
        }

        var degrees = float.RadiansToDegrees(2 * MathF.Acos(MathF.Abs(Quaternion.Dot(from, to))));
        return degrees <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / degrees));
    }
}
