/*
 * Lowers the triangle count in passes until the goal is met or a pass removes nothing, so the
 * result can stay above the goal. The constructor lists the triangles round each point and sums
 * their error planes there. Each pass ranks one merge per point by cost and carries out the
 * cheaper ones that are still allowed. Reduce finally renumbers the points that are left.
 */
namespace Baker.People.Sculpting;

/// <summary>
/// Removes the points that a surface misses least by merging each into a neighbour. The points that stay do not
/// move, and those on a border only merge along it.
/// </summary>
internal sealed class Simplifier
{
    private const float BorderStiffness = 4;

    // A cost on long edges keeps flat areas evenly meshed, which skinning and vertex colours need.
    private const double Evenness = 6e-4;
    /// <summary>
    /// The cosine of the widest turn a triangle may make, about 72 degrees.
    /// </summary>
    private const float LeastAlignment = 0.3f;
    private const int ShareTriedPerPass = 3;

    private readonly Vector3[] _points;
    private readonly Triangle[] _triangles;
    private readonly List<int>[] _fans;
    private readonly Quadric[] _errors;
    private readonly float[] _importance;
    /// <summary>
    /// Border edges that leave each point, counted at the start and not updated by merges. Where
    /// three regions meet inside the surface it is 3, but an edge there has two triangles, so
    /// KeepsBorders holds the point.
    /// </summary>
    private readonly int[] _borderEdges;
    private int _remaining;

    private Simplifier(Surface surface, Field importance)
    {
        (_points, _triangles, _remaining) = ([.. surface.Points], [.. surface.Triangles], surface.Triangles.Count);
        _fans = Array.ConvertAll(_points, _ => new List<int>(8));
        _importance = Array.ConvertAll(_points, point => importance(point));
        _errors = new Quadric[_points.Length];
        _borderEdges = new int[_points.Length];
        for (var i = 0; i < _triangles.Length; i++)
        {
            _fans[_triangles[i].A].Add(i);
            _fans[_triangles[i].B].Add(i);
            _fans[_triangles[i].C].Add(i);
        }

        // Measure finds borders through the fans, so these must be complete first.
        Array.ForEach(_triangles, Measure);
    }

    public static Surface Reduce(Surface surface, int triangles, Field importance)
    {
        var simplifier = new Simplifier(surface, importance);
        var points = Enumerable.Range(0, surface.Points.Count).ToList();
        do
        {
            points.RemoveAll(point => simplifier._fans[point].Count == 0);
        }
        while (simplifier._remaining > triangles && simplifier.MergeCheapest(points, triangles));

        var numbers = points.Index().ToDictionary(point => point.Item, point => point.Index);
        // A live triangle is in the fans of its three corners, hence Distinct; a removed one is in
        // none and drops out.
        var kept = points.SelectMany(point => simplifier._fans[point]).Distinct().Select(i => simplifier._triangles[i]);
        return new Surface(
            [.. points.Select(point => surface.Points[point])],
            [.. kept.Select(t => new Triangle(numbers[t.A], numbers[t.B], numbers[t.C], t.Region))]);
    }

    private Vector3 Facing(int a, int b, int c) => Vector3.Cross(_points[b] - _points[a], _points[c] - _points[a]);

    private void Measure(Triangle triangle)
    {
        var facing = Facing(triangle.A, triangle.B, triangle.C);
        var area = facing.Length();
        var normal = area > 0 ? facing / area : Vector3.Zero;
        var plane = Quadric.OfPlane(_points[triangle.A], normal, area);
        for (var corner = 0; corner < 3; corner++, triangle = triangle.Turned)
        {
            var (a, b, _, _) = triangle;
            _errors[a] += plane;
            if (IsBorder(a, b))
            {
                // The wall stands on the edge at right angles to the triangle, so leaving the
                // border costs extra. Its normal is as long as the edge, which makes the cost grow
                // with the squared length.
                var wall = Quadric.OfPlane(_points[a], Vector3.Cross(_points[b] - _points[a], normal), BorderStiffness);
                (_errors[a], _errors[b]) = (_errors[a] + wall, _errors[b] + wall);
                _borderEdges[a]++;
            }
        }
    }

    private bool IsBorder(int a, int b)
    {
        var (sides, region) = (0, 0);
        foreach (var i in _fans[a])
        {
            // Only triangles of the first region found count, so an edge between two regions gives
            // 1, as an outer edge does, and an edge within a region gives 2.
            if (_triangles[i].Has(b) && (sides == 0 || _triangles[i].Region == region))
            {
                (sides, region) = (sides + 1, _triangles[i].Region);
            }
        }

        return sides == 1;
    }

    private bool MergeCheapest(List<int> points, int goal)
    {
        var merges = points.Select(CheapestMerge).Where(merge => merge.To >= 0).ToArray();
        Array.Sort(Array.ConvertAll(merges, merge => merge.Cost), merges);
        var (changed, before) = (new bool[_points.Length], _remaining);
        foreach (var (from, to, _) in merges.Take(merges.Length / ShareTriedPerPass + 1))
        {
            // A merge makes the costs at both its points stale, so they sit out the rest of the
            // pass. IsSafe runs again because neighbours may have merged since the ranking.
            if (_remaining > goal && !changed[from] && !changed[to] && IsSafe(from, to))
            {
                Merge(from, to);
                changed[from] = changed[to] = true;
            }
        }

        return _remaining < before;
    }

    private (int From, int To, double Cost) CheapestMerge(int from)
    {
        var best = (From: from, To: -1, Cost: double.MaxValue);
        foreach (var i in _fans[from])
        {
            var to = _triangles[i].StartingAt(from).B;
            double span = Vector3.DistanceSquared(_points[from], _points[to]);
            // Both terms grow with the fourth power of length, so their balance does not depend on
            // scale. An importance of 2 doubles the cost and puts the merge off.
            var cost = (_errors[from].ErrorAt(_points[to]) + Evenness * span * span) * _importance[from];
            if (cost < best.Cost && KeepsBorders(from, to) && IsSafe(from, to))
            {
                best = (from, to, cost);
            }
        }

        return best;
    }

    /// <summary>An outline leaves a point once and a border between regions twice; more is a junction.</summary>
    private bool KeepsBorders(int from, int to) =>
        _borderEdges[from] == 0
        || (IsBorder(from, to) && _borderEdges[from] == _fans[from].Count(i => _triangles[i].Has(to)));

    /// <summary>No triangle may flip over, and no two may fold onto each other.</summary>
    private bool IsSafe(int from, int to)
    {
        var sharedNeighbours = 0;
        foreach (var i in _fans[from])
        {
            var (_, b, c, _) = _triangles[i].StartingAt(from);
            if (b != to && c != to)
            {
                var (before, after) = (Facing(from, b, c), Facing(to, b, c));
                // The tip of one vanishing triangle turns up here as a shared neighbour, so one is
                // allowed; a second would fold triangles onto each other.
                if (Vector3.Dot(before, after) < LeastAlignment * before.Length() * after.Length()
                    || (AreJoined(to, b) && ++sharedNeighbours > 1))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private bool AreJoined(int a, int b)
    {
        foreach (var i in _fans[a])
        {
            if (_triangles[i].Has(b))
            {
                return true;
            }
        }

        return false;
    }

    private void Merge(int from, int to)
    {
        foreach (var i in _fans[from])
        {
            var triangle = _triangles[i].StartingAt(from);
            // A triangle that holds both points collapses to a line and goes; the others pass to
            // the point that stays.
            if (triangle.Has(to))
            {
                _fans[triangle.B].Remove(i);
                _fans[triangle.C].Remove(i);
                _remaining--;
            }
            else
            {
                _triangles[i] = triangle with { A = to };
                _fans[to].Add(i);
            }
        }

        _fans[from].Clear();
        // The point that stays also answers for the planes of the merged one, so error adds up
        // over the passes.
        _errors[to] += _errors[from];
    }
}
