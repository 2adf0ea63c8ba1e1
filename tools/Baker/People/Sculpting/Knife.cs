/*
 * Relabels the triangles of a surface by region and splits those that straddle a region's edge.
 * Divide makes one pass per field, each with a fresh instance over the same growing point list.
 * Claim first places a point on each crossed edge of the unclaimed triangles, then splits and
 * labels.
 */
namespace Baker.People.Sculpting;

/// <summary>Cuts a surface along the zero lines of fields. Both sides share every point of a cut.</summary>
internal sealed class Knife
{
    private readonly List<Vector3> _points;
    private readonly Field _region;
    /// <summary>
    /// Runs parallel to _points, so a point and its depth must be added together.
    /// </summary>
    private readonly List<float> _depths;
    private readonly Dictionary<(int, int), int> _cuts = [];
    private readonly List<Triangle> _pieces = [];

    private Knife(List<Vector3> points, Field region) =>
        (_points, _region, _depths) = (points, region, [.. points.Select(point => region(point))]);

    public static Surface Divide(Surface surface, IReadOnlyList<Field> regions)
    {
        var rest = regions.Count;
        List<Vector3> points = [.. surface.Points];
        List<Triangle> triangles = [.. surface.Triangles.Select(triangle => triangle with { Region = rest })];
        for (var region = 0; region < rest; region++)
        {
            triangles = new Knife(points, regions[region]).Claim(triangles, rest, region);
        }

        return new Surface(points, triangles);
    }

    private List<Triangle> Claim(List<Triangle> triangles, int rest, int region)
    {
        foreach (var (a, b, c, _) in triangles.Where(triangle => triangle.Region == rest))
        {
            Cut(a, b);
            Cut(b, c);
            Cut(c, a);
        }

        // Claimed triangles are split as well, or a cut on a shared edge would leave a crack
        // beside them.
        triangles.ForEach(Split);
        // A piece of an unclaimed triangle has no corners on opposite sides, so the sign of the
        // sum tells its side.
        return _pieces.ConvertAll(t =>
            t.Region == rest && _depths[t.A] + _depths[t.B] + _depths[t.C] < 0 ? t with { Region = region } : t);
    }

    /// <summary>
    /// A cut point has depth 0 and so never crosses again, which ends the recursion in Split.
    /// </summary>
    private bool Crosses(int a, int b) => _depths[a] * _depths[b] < 0;

    private void Cut(int a, int b)
    {
        if (Crosses(a, b) && _cuts.TryAdd((a, b), _points.Count))
        {
            // Neighbours walk a shared edge in opposite directions, so both keys must lead to the
            // one point.
            _cuts[(b, a)] = _points.Count;
            _points.Add(_depths[a] < 0 ? Crossing(_points[a], _points[b]) : Crossing(_points[b], _points[a]));
            _depths.Add(0);
        }
    }

    private Vector3 Crossing(Vector3 inside, Vector3 outside)
    {
        const int Halvings = 14;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = _region(middle) < 0 ? (middle, outside) : (inside, middle);
        }

        return inside;
    }

    private void Split(Triangle triangle)
    {
        for (var edge = 0; edge < 3; edge++, triangle = triangle.Turned)
        {
            if (Crosses(triangle.A, triangle.B) && _cuts.TryGetValue((triangle.A, triangle.B), out var cut))
            {
                Split(triangle with { B = cut });
                Split(triangle with { A = cut });
                return;
            }
        }

        _pieces.Add(triangle);
    }
}
