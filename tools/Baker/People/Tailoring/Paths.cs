namespace Baker.People.Tailoring;

/// <summary>Lines through space, as lists of points.</summary>
internal static class Paths
{
    public static Vector3 Middle(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>The same line with evenly spaced points. A loop gets an even number, for ribs to alternate.</summary>
    public static Vector3[] Evenly(Vector3[] points, float spacing, bool isLoop = false)
    {
        const int LeastInLoop = 16;
        Vector3[] line = isLoop ? [.. points, points[0]] : points;
        var distances = new float[line.Length];
        for (var i = 1; i < line.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        }

        var steps = (int)MathF.Ceiling(distances[^1] / spacing);
        steps = isLoop ? Math.Max(LeastInLoop, steps + steps % 2) : steps;
        return [.. Enumerable.Range(0, isLoop ? steps : steps + 1).Select(step => At(distances[^1] * step / steps))];

        Vector3 At(float distance)
        {
            var next = Array.FindIndex(distances, reached => reached > distance);
            return next < 0 ? line[^1] : Vector3.Lerp(
                line[next - 1], line[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
        }
    }

    /// <summary>Samples a curve from 0 to 1, both ends included.</summary>
    public static T[] Sample<T>(int steps, Func<float, T> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps))];
}
