/*
 * Meshes the figure's distance field for the right half only, divides the surface into regions,
 * simplifies it and mirrors it. Patches pairs each region with a piece and a paint, and Build
 * gathers the painted regions, the eyeballs and the face features by piece. Regions are fields
 * that are negative inside. The grid works in a space where the head is enlarged: Magnified reads
 * the figure through Shrink, and the finished surface goes back through Shrink, so both must use
 * the same mapping.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>Turns a figure into one continuous painted skin, cut into the body's pieces.</summary>
internal sealed class BodyMesh(Figure figure)
{
    /// <summary>
    /// Measured in the grid's space: in the head a cell is really 0.0042 / 2.8 = 0.0015 wide.
    /// </summary>
    private const float Cell = 0.0042f;
    private const float HeadMagnification = 2.8f;
    /// <summary>
    /// Simplification comes before mirroring, so the whole skin has about twice this many, eyes and
    /// face features not included.
    /// </summary>
    private const int TrianglesPerSide = 7800;

    private readonly SkinPaint _paint = new(figure);
    private readonly PieceBorders _borders = new(figure);

    public IEnumerable<(BodyPiece Piece, MeshData Mesh)> Build()
    {
        // A region is known only by its place in this list, which Only(i) relies on below. The
        // last one, a constant -1, has no point outside it.
        var patches = Patches().ToList();
        var surface = RightHalf()
            .Divided([.. patches.Select(patch => patch.Region)])
            .Simplified(TrianglesPerSide, new MeshDetail(figure).Importance)
            .Mirrored();
        var parts = patches.Select((patch, i) => (patch.Piece, Mesh: surface.Only(i).Paint((p, _) => patch.Paint(p))))
            .Append((Piece: BodyPiece.Head, Mesh: new Eyeballs(figure).Build()))
            .Append((Piece: BodyPiece.Head, Mesh: new FaceFeatures(figure, _paint).Build()))
            .ToLookup(part => part.Piece, part => part.Mesh);
        // A piece without parts still comes out, as an empty mesh, because a lookup gives an empty
        // sequence for a missing key.
        return Enum.GetValues<BodyPiece>().Select(piece => (piece, MeshData.Join(parts[piece])));
    }

    /// <summary>The pieces, after the small patches whose outlines the mesh has to follow.</summary>
    private IEnumerable<Patch> Patches() =>
    [
        new(BodyPiece.Head, p => Lips(p) + SkinPaint.LipEdge, _paint.Skin),
        new(BodyPiece.Head, p => Lips(p) - SkinPaint.LipEdge, _paint.Skin),
        new(BodyPiece.Breasts, UnderBand, p => _paint.Cloth(p, Swatch.UnderwearTrim)),
        new(BodyPiece.Fingers, figure.Hand.Nails, _paint.Nail),
        .. _borders.Regions.Select(border => new Patch(border.Piece, border.Region, PaintOf(border.Piece))),
        new(BodyPiece.Feet, _ => -1, _paint.Skin),
    ];

    private float Lips(Vector3 p) => figure.Head.Mouth.Lips(figure.Head.ToHead(p));

    /// <summary>The elastic along the bottom of the woman's top.</summary>
    private float UnderBand(Vector3 p)
    {
        const float HalfHeight = 0.008f;
        // The band's centre is just under half its height above the border, so its lower edge dips
        // 0.00008 below UnderBust.
        var band = Math.Abs(p.Y - _borders.UnderBust - HalfHeight * 0.99f) - HalfHeight;
        // The constant 1 is outside everywhere, so that figure gets no band. Max with the negated
        // value cuts away points where Arms is negative.
        return figure.Size.Pick(1, Math.Max(band, -figure.Skinning.Arms(p)));
    }

    /// <summary>
    /// The order of cases is free, as they do not overlap. Legs_Butt is cloth on a man and skin on
    /// a woman; Breasts are the reverse.
    /// </summary>
    private Func<Vector3, Vertex> PaintOf(BodyPiece piece) => (piece, figure.Size.Gender) switch
    {
        (BodyPiece.Hips, _) => p => _paint.Cloth(p, Swatch.UnderwearTrim),
        (BodyPiece.Briefs, _) or (BodyPiece.Legs_Butt, Gender.Male) or (BodyPiece.Breasts, Gender.Female) =>
            p => _paint.Cloth(p, Swatch.Underwear),
        _ => _paint.Skin,
    };

    /// <summary>One grid meshes everything, in a space that magnifies the head to give it finer cells.</summary>
    private Surface RightHalf() => SurfaceNets
        .Mesh(Magnified, new(-0.012f, -0.02f, -0.4f), new(0.55f, 2.6f, 0.4f), Cell)
        .Moved(Shrink)
        .Inside(p => -p.X);

    private float Magnified(Vector3 p)
    {
        // Distances shrink with the space, and the zone in between is sheared: there they are understated for safety.
        var rise = p.Y - figure.Size.Neck.Y;
        // In the head a real 0.01 measures 0.028 in the grid's space; the factor 1.5 reports
        // 0.015, which is still short of it.
        return figure.Skin(Shrink(p)) * (rise < -0.2f ? 1 : rise < 0.2f ? 0.6f : 1.5f);
    }

    /// <summary>
    /// Maps the grid's space to the real one. Below the neck the scale is 1, well above it 1 / 2.8,
    /// so an x of 0.28 in the head becomes 0.1.
    /// </summary>
    private Vector3 Shrink(Vector3 p)
    {
        const float Transition = 0.1f;
        var rise = p.Y - figure.Size.Neck.Y;
        var scale = float.Lerp(1, 1 / HeadMagnification, Ramp(rise, -Transition, Transition * 1.5f));
        var y = figure.Size.Neck.Y + Blend(rise, rise / HeadMagnification, Transition);
        return new(p.X * scale, y, p.Z * scale);
    }

    private sealed record Patch(BodyPiece Piece, Field Region, Func<Vector3, Vertex> Paint);
}
