/*
 * Visit halves one large block again and again, dropping parts that lie beyond the box or far from
 * the surface, down to single cells. AddPoint stores a point for a cell whose corners differ in
 * sign. Only when all points are known can Connect join those of the four cells round each crossed
 * grid edge. Nodes and cells share one packed key, a cell being named by its lowest corner.
 */
namespace Baker.People.Sculpting;

/// <summary>Meshes a shape with one point in every grid cell that its surface crosses, skipping empty space.</summary>
internal sealed class SurfaceNets
{
    // Sculpted fields are only roughly distances, so a block is skipped only when it is clearly empty.
    private const float Margin = 1.4f;
    /// <summary>
    /// Twelve bits hold up to 4095 and nodes reach 2048, so adding an offset does not carry into
    /// the next axis.
    /// </summary>
    private const int AxisBits = 12;
    private const long X = 1, Y = X << AxisBits, Z = Y << AxisBits;

    /// <summary>
    /// Bits 0, 1 and 2 of an index stand for X, Y and Z, an order that AddPoint relies on.
    /// </summary>
    private static readonly long[] Corners = [0, X, Y, X + Y, Z, X + Z, Y + Z, X + Y + Z];
    private static readonly long[] Axes = [X, Y, Z];

    private readonly Field _field;
    private readonly Vector3 _min;
    private readonly Vector3 _max;
    private readonly float _cell;
    private readonly Dictionary<long, float> _samples = new(new Scatter());
    private readonly Dictionary<long, int> _pointOfCell = new(new Scatter());
    private readonly List<Vector3> _points = [];

    private SurfaceNets(Field field, Vector3 min, Vector3 max, float cell) =>
        (_field, _min, _max, _cell) = (field, min, max, cell);

    /// <summary>The surface within a box; it is left open where it leaves the box.</summary>
    public static Surface Mesh(Field field, Vector3 min, Vector3 max, float cell)
    {
        var nets = new SurfaceNets(field, min, max, cell);
        // The grid spans 2048 cells from min on each axis; a larger box is meshed only that far.
        nets.Visit(0, 1 << (AxisBits - 1));
        return new Surface(nets._points, nets.Connect());
    }

    private Vector3 PositionOf(long node) => _min + new Vector3(node % Y, node % Z / Y, node / Z) * _cell;

    private float Sample(long node) =>
        _samples.TryGetValue(node, out var value) ? value : _samples[node] = _field(PositionOf(node));

    /// <summary>
    /// A block's corners lie 0.87 of its size from the centre, so the margin leaves room for error:
    /// a block 0.1 wide is dropped from a distance of 0.14.
    /// </summary>
    private void Visit(long node, int cells)
    {
        var (corner, size) = (PositionOf(node), cells * _cell);
        if (corner.X > _max.X || corner.Y > _max.Y || corner.Z > _max.Z)
        {
            return;
        }

        if (cells == 1)
        {
            AddPoint(node);
        }
        else if (Math.Abs(_field(corner + new Vector3(size / 2))) < size * Margin)
        {
            foreach (var offset in Corners)
            {
                Visit(node + offset * (cells / 2), cells / 2);
            }
        }
    }

    private void AddPoint(long cell)
    {
        Span<float> values = stackalloc float[Corners.Length];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Sample(cell + Corners[i]);
        }

        var (sum, crossings) = (Vector3.Zero, 0);
        for (var from = 0; from < values.Length; from++)
        {
            for (var axis = 1; axis < values.Length; axis *= 2)
            {
                // If the axis bit is already set, both ends are the same corner and nothing is
                // counted, so each of the twelve edges is taken once.
                var to = from | axis;
                if (values[from] < 0 != values[to] < 0)
                {
                    // Values of -1 and 3 give t = 0.25; the divisor is not zero because the signs
                    // differ.
                    var t = values[from] / (values[from] - values[to]);
                    sum += Vector3.Lerp(PositionOf(cell + Corners[from]), PositionOf(cell + Corners[to]), t);
                    crossings++;
                }
            }
        }

        if (crossings > 0)
        {
            _pointOfCell[cell] = _points.Count;
            _points.Add(sum / crossings);
        }
    }

    private List<Triangle> Connect()
    {
        var triangles = new List<Triangle>(_points.Count * 2);
        foreach (var (cell, a) in _pointOfCell)
        {
            for (var axis = 0; axis < Axes.Length; axis++)
            {
                var (u, v) = (Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
                // The order a, b, c faces along the axis, which is outward only if the edge starts
                // inside; otherwise b and d swap.
                var startsInside = Sample(cell) < 0;
                // A step below coordinate 0 borrows from the next axis and gives a key that no
                // cell has, so the lookup fails and the surface stays open there.
                if (startsInside != Sample(cell + Axes[axis]) < 0
                    && _pointOfCell.TryGetValue(cell - u, out var b)
                    && _pointOfCell.TryGetValue(cell - u - v, out var c)
                    && _pointOfCell.TryGetValue(cell - v, out var d))
                {
                    (b, d) = startsInside ? (b, d) : (d, b);
                    triangles.Add(new(a, b, c));
                    triangles.Add(new(a, c, d));
                }
            }
        }

        return triangles;
    }

    /// <summary>The default hash of packed coordinates folds x onto z and collides badly.</summary>
    private sealed class Scatter : IEqualityComparer<long>
    {
        public bool Equals(long a, long b) => a == b;

        /// <summary>
        /// The lowest twelve bits of the product depend on x alone, so the upper half is used.
        /// </summary>
        public int GetHashCode(long node) => (int)((ulong)node * 0x9E3779B97F4A7C15 >> 32);
    }
}
