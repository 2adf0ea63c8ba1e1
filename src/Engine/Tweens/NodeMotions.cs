/*
 * Builds motions that a Sequence can play on nodes and widgets. The simple ones hand a getter, a
 * setter and a blend to Motion.Of, which reads the starting value only when the motion begins.
 * Shake and MoveAlong instead prepare an array of points and walk it with PointAlong.
 */
using Engine.SceneGraph;
using Engine.Widgets;

namespace Engine.Tweens;

/// <summary>Motions of a node's pose. Rotations turn the shortest way.</summary>
public static class NodeMotions
{
    /// <summary>
    /// Four waypoints make three segments, so 3 * 10 + 1 = 31 points; the extra one is the last
    /// waypoint.
    /// </summary>
    private const int PathSamplesPerSegment = 10;

    public static Motion MoveTo(this Node node, Vector3 position, float duration) =>
        Motion.Of(() => node.Position, value => node.Position = value, position, duration, Vector3.Lerp);

    public static Motion MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Motion.Of(() => node.LocalPosition, value => node.LocalPosition = value, position, duration, Vector3.Lerp);

    public static Motion RotateTo(this Node node, Quaternion rotation, float duration) =>
        Motion.Of(() => node.Rotation, value => node.Rotation = value, rotation, duration, Quaternion.Slerp);

    public static Motion RotateLocalTo(this Node node, Quaternion rotation, float duration) =>
        Motion.Of(() => node.LocalRotation, value => node.LocalRotation = value, rotation, duration, Quaternion.Slerp);

    public static Motion ScaleTo(this Node node, float scale, float duration) =>
        Motion.Of(() => node.LocalScale, value => node.LocalScale = value, new Vector3(scale), duration, Vector3.Lerp);

    public static Motion FadeTo(this Widget widget, float alpha, float duration) =>
        Motion.Of(() => widget.Alpha, value => widget.Alpha = value, alpha, duration);

    /// <summary>
    /// Throws the node back and forth about its local position, less each time, and ends where it began.
    /// </summary>
    /// <param name="randomness">By how many degrees a throw may miss the direction opposite to the last.</param>
    public static Motion Shake(this Node node, float duration, float strength, int vibrations, float randomness) =>
        new(duration, () =>
        {
            // Read when the motion begins, so the shake centres on wherever the node is by then.
            var home = node.LocalPosition;
            // The loop leaves the first and last points at home, which makes the node start and
            // end there. With one vibration both points are home and nothing moves.
            var points = Enumerable.Repeat(home, vibrations + 1).ToArray();
            var degrees = Dice.Between(0, 360);
            for (var i = 1; i < vibrations; i++)
            {
                degrees += 180 + Dice.Between(-randomness, randomness);
                var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
                // The first throw has full strength and later ones shrink evenly: with 10
                // vibrations the ninth and last has 1 - 8 / 10 = 0.2 of it.
                points[i] += new Vector3(cos, sin, 0) * strength * (1 - (i - 1f) / vibrations);
            }

            return progress => node.LocalPosition = PointAlong(points, progress);
        }, Ease.Linear);

    /// <summary>Moves along a Catmull-Rom curve through world points, the first of which is the start.</summary>
    public static Motion MoveAlong(this Node node, Vector3[] waypoints, float duration)
    {
        var points = Enumerable.Range(0, (waypoints.Length - 1) * PathSamplesPerSegment + 1)
            .Select(sample => CatmullRom(waypoints, (float)sample / PathSamplesPerSegment))
            .ToArray();
        // The points are computed when the motion is created and do not depend on the node, so it
        // jumps to the first waypoint if it is elsewhere.
        return new Motion(duration, () => progress => node.Position = PointAlong(points, progress));
    }

    private static Vector3 PointAlong(Vector3[] points, float progress)
    {
        var place = progress * (points.Length - 1);
        // Needs at least two points. At progress 1 with 31 points, place is 30 and index is held
        // at 29, so the blend factor is 1 and gives the last point exactly.
        var index = Math.Clamp((int)place, 0, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], place - index);
    }

    private static Vector3 CatmullRom(Vector3[] points, float place)
    {
        // Place 2.5 means halfway between waypoints 2 and 3, with 1 and 4 bending the curve. At a
        // whole number t is 0 and the result is the waypoint itself.
        var segment = (int)place;
        var t = place - segment;
        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // Clamping repeats the end waypoints where a neighbour is lacking, as before the first or
        // after the last.
        Vector3 Point(int offset) => points[Math.Clamp(segment + offset, 0, points.Length - 1)];
    }
}
