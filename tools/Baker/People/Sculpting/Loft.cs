namespace Baker.People.Sculpting;

/// <summary>An upright solid that passes smoothly through oval cross-sections, given from the bottom up.</summary>
internal sealed class Loft
{
    private const int Samples = 512;

    private readonly Vector4[] _ovals = new Vector4[Samples + 2];
    private readonly float _bottom;
    private readonly float _top;

    public Loft(params Section[] sections)
    {
        (_bottom, _top) = (sections[0].Y, sections[^1].Y);
        var (x, width) = (Through(s => s.X), Through(s => s.HalfWidth));
        var (back, front) = (Through(s => s.Back), Through(s => s.Front));
        for (var i = 0; i < _ovals.Length; i++)
        {
            var y = float.Lerp(_bottom, _top, (float)i / Samples);
            _ovals[i] = new(x[y], (front[y] + back[y]) / 2, width[y], (front[y] - back[y]) / 2);
        }

        Curve Through(Func<Section, float> value) => new([.. sections.Select(s => (s.Y, value(s)))]);
    }

    /// <summary>0 for ellipses, 1 for rounded rectangles.</summary>
    public float Squareness { get; init; }

    /// <summary>The size of the bevel round both ends.</summary>
    public float Rounding { get; init; } = 0.03f;

    public float Distance(Vector3 p)
    {
        var place = Math.Clamp((p.Y - _bottom) / (_top - _bottom), 0, 1) * Samples;
        var oval = Vector4.Lerp(_ovals[(int)place], _ovals[(int)place + 1], place - (int)place);
        var radii = new Vector2(oval.Z, oval.W);
        var scaled = new Vector2(p.X - oval.X, p.Z - oval.Y) / radii;
        var round = Math.Max(scaled.Length(), 1e-5f);
        var reach = float.Lerp(round, MathF.Sqrt((scaled * scaled).Length()), Squareness);
        var side = (reach - 1) * round / Math.Max((scaled / radii).Length(), 1e-4f);
        return Shapes.Intersect(side, Math.Max(_bottom - p.Y, p.Y - _top), Rounding);
    }

    /// <summary>An oval at height Y, centred on X, that reaches from z = Back to z = Front.</summary>
    public readonly record struct Section(float Y, float HalfWidth, float Back, float Front, float X = 0);
}
