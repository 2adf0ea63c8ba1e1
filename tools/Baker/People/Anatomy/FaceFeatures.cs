/*
 * Builds one mesh of the thin features laid over a sculpted head, such as brows, lashes, creases,
 * a blinking lid and the line between the lips. Build joins the parts of one side, adds their
 * mirror image, then adds the parting, which already spans both sides. Paths are laid in the
 * head's space, where probes of the head's distance field put them on the skin and give its
 * normal; the head's origin is added only when vertices are made. Paint binds its vertices rigidly
 * to the head joint, while the upper lashes and the blinking lid also follow the Lids joint.
 */
using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>The crisp lines of a face, from brows to the parting of the lips, and the lids that blink.</summary>
internal sealed class FaceFeatures(Figure figure, SkinPaint paint)
{
    /// <summary>
    /// The arc covered by the blinking lid, 50 degrees in radians. The upper lashes' weights are a
    /// share of this same angle, so lid and lashes change together.
    /// </summary>
    private const float BlinkAngle = 50 * MathF.PI / 180;

    // The inner ends are drawn up a little: everybody in this queue is worried.
    private static readonly Vector3[] MaleBrow =
        [new(0.013f, 0.0262f, 0), new(0.028f, 0.0255f, 0), new(0.046f, 0.0238f, 0), new(0.061f, 0.016f, 0)];

    private static readonly Vector3[] FemaleBrow =
        [new(0.014f, 0.0265f, 0), new(0.029f, 0.0278f, 0), new(0.046f, 0.0272f, 0), new(0.061f, 0.02f, 0)];

    /// <summary>
    /// Keys run from the inner end at 0 to the outer end at 1; values are shares of the brow's half
    /// width. The outer end thins to 0.05, while the inner one swells quickly and stays blunt.
    /// </summary>
    private static readonly Curve BrowTaper =
        new((0, 0), (0.07f, 0.55f), (0.15f, 0.88f), (0.35f, 1), (0.7f, 0.9f), (0.88f, 0.55f), (1, 0.05f));

    /// <summary>
    /// Offsets from the nose tip on the positive X side only; Build's mirroring supplies the other
    /// nostril.
    /// </summary>
    private static readonly Vector3[] NostrilLine =
        [new(0.005f, -0.0105f, 0.002f), new(0.0095f, -0.0095f, 0), new(0.0145f, -0.011f, -0.005f)];

    private static readonly Vector3 FoldTint = new(0.5f, 0.35f, 0.32f);

    private readonly HeadShape _head = figure.Head;
    private readonly EyeShape _eye = figure.Head.Eye;
    private readonly Measurements _size = figure.Size;

    public MeshData Build()
    {
        var right = MeshData.Join(Brow(), UpperLashes(), LowerLashes(), LidCrease(), BlinkingLid(), Nostril());
        return MeshData.Join(right, right.Mirrored(), Parting());
    }

    /// <summary>
    /// Rises from 0 at t = 0 to 1 at 0.5 and falls back to 0 at 1, so a strand that takes it as its
    /// width is pointed at both ends.
    /// </summary>
    private static float Arch(float t) => MathF.Sin(t * MathF.PI);

    private MeshData Brow()
    {
        // The segments crowd towards the blunt inner end, to round it.
        const float Crowding = 1.7f;
        var arch = Strand.Through(_size.Pick(MaleBrow, FemaleBrow));
        var halfWidth = _size.Pick(0.0043f, 0.003f);
        // Only the path uses the crowded parameter; the taper is read at t itself. At t = 0.07 the
        // brow has 0.55 of its width though the path has come only 0.07^1.7 = 0.011 of its way,
        // which makes the end blunt.
        var strand = new Strand(t => OnFace(arch(MathF.Pow(t, Crowding))), FaceNormal, t => BrowTaper[t] * halfWidth);
        return Paint(strand with { Segments = 14, Plumpness = 0.4f }, Swatch.Brow, Vector3.One);
    }

    private MeshData UpperLashes()
    {
        // Draws the outer end of the female lashes outwards, up and forwards. The ramp ends at
        // 1.1, beyond the strand's end at 1, so the tip gets only part of this offset.
        var wing = _size.Pick(Vector3.Zero, new(0.0045f, 0.003f, 0.002f));
        var taper = new Curve((0, 0.1f), (0.2f, 0.6f), (0.55f, 0.9f), (0.85f, 1), (1, 0.05f));
        var strand = new Strand(
            t => _eye.UpperEdge(t * 2 - 1, EyeShape.LidThickness * 1.3f) + wing * Ramp(t, 0.8f, 1.1f),
            BallNormal,
            t => taper[t] * _size.Pick(0.0014f, 0.0024f))
        { Segments = 18, Plumpness = 0.9f };
        return strand.Mesh(sample =>
        {
            var across = sample.Along * 2 - 1;
            // The gap divided by the eye's radius approximates the angle between the lids. Nine
            // tenths of that, as a share of BlinkAngle, becomes the Lids weight, and the head
            // takes the rest so that the two sum to 1. A gap of half a radius gives 0.9 * 0.5 /
            // 0.873 = 0.52 for the lids and 0.48 for the head. Near the corners the gap shrinks,
            // so the lashes there stay with the head.
            var gap = Vector3.Distance(_eye.UpperEdge(across, 0), _eye.LowerEdge(across, 0));
            var closing = 0.9f * gap / EyeShape.Radius / BlinkAngle;
            var skin = new JointWeights((byte)Joint.Lids, (byte)Joint.Head, 0, 0, new(closing, 1 - closing, 0, 0));
            return new(sample.Position + _head.Origin, sample.Outward, Swatch.Black.Uv(), new(1, 0.8f, 0.7f, 0), skin);
        });
    }

    private MeshData LowerLashes()
    {
        var strand = new Strand(
            t => _eye.LowerEdge(t * 2 - 1, EyeShape.LidThickness * 0.6f),
            BallNormal,
            t => float.Lerp(0.0005f, 0.0009f, t));
        return Paint(strand with { Segments = 12, Plumpness = 1 }, Swatch.Skin, FoldTint * _size.Pick(1.25f, 0.83f));
    }

    private MeshData LidCrease()
    {
        // Runs from -0.85 to 0.95 across the eye, 3.2 mm above the lid's edge at its ends and 4.7
        // mm in the middle, before being projected onto the face.
        var strand = new Strand(
            t => OnFace(_eye.UpperEdge(t * 1.8f - 0.85f, 0) + Vector3.UnitY * (0.0032f + 0.0015f * Arch(t))),
            FaceNormal,
            t => 0.0006f * Arch(t));
        return Paint(strand with { Plumpness = 0.8f }, Swatch.Skin, FoldTint);
    }

    /// <summary>Rests out of sight between the eyeball and the sculpted lid.</summary>
    private MeshData BlinkingLid()
    {
        const int Columns = 8, Rows = 5;
        return Sheet.Grid(Columns, Rows, (column, row) =>
        {
            var edge = _eye.UpperEdge(2.1f * column / Columns - 1.05f, EyeShape.LidThickness / 2) - _eye.Centre;
            // A negative turn about X carries the front of the eye upwards, so later rows lie
            // higher and further back, from 0.05 to about 0.92 radians. Turning about the eye's
            // centre keeps each point's distance from it, so the sheet curves with the ball.
            var raise = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.05f - BlinkAngle * row / Rows);
            var offset = Vector3.Transform(edge, raise);
            var position = _head.Origin + _eye.Centre + offset;
            return new(position, Vector3.Normalize(offset), Swatch.Skin.Uv(), paint.Lid, Skinning.Rigid(Joint.Lids));
        });
    }

    private MeshData Nostril()
    {
        var scale = _size.Pick(1, 0.8f);
        var path = Strand.Through(NostrilLine);
        // The line starts 0.0105 below the tip, whose ellipsoid reaches only 0.0098 down before
        // scaling, so a ray from the front could pass under the nose. Snapping to nearby skin
        // suits this underside better than OnFace.
        var strand = new Strand(t => OnSkin(_head.NoseTip + path(t) * scale), FaceNormal, t => Arch(t) * 0.002f);
        return Paint(strand with { Segments = 6, Plumpness = 0.25f }, Swatch.Skin, FoldTint * 0.5f);
    }

    private MeshData Parting()
    {
        var mouth = _head.Mouth;
        var taper = new Curve((0, 0.8f), (0.5f, 0.7f), (0.9f, 0.9f), (1, 0.1f));
        var strand = new Strand(t => Line(t * 2 - 1), _ => Vector3.UnitZ, t => taper[Math.Abs(t * 2 - 1)] * 0.001f);
        return Paint(strand with { Segments = 22, Plumpness = 0.9f }, Swatch.Lips, FoldTint * 0.42f);

        Vector3 Line(float across)
        {
            // The line goes 5% past each corner of the mouth. PartingAt describes one half, hence
            // the absolute value, and the small step forward keeps the strand clear of the lips.
            var x = across * mouth.HalfWidth * 1.05f;
            return OnFace(new(x, mouth.PartingAt(Math.Abs(x)), 0)) + Vector3.UnitZ * 0.0008f;
        }
    }

    /// <summary>
    /// Adds the head's origin, so a strand given to it must have its path in the head's space.
    /// </summary>
    private MeshData Paint(Strand strand, Swatch swatch, Vector3 tint) => strand.Mesh(sample => new(
        sample.Position + _head.Origin,
        Vector3.Normalize(sample.Outward + sample.Normal * 0.3f),
        swatch.Uv(),
        new(tint, 0),
        Skinning.Rigid(Joint.Head)));

    /// <summary>
    /// HeadShape.Distance takes points of the model, so the origin is put back before asking.
    /// </summary>
    private float Face(Vector3 p) => _head.Distance(p + _head.Origin);

    /// <summary>
    /// Drops the given Z and looks straight back from 0.14, ahead of the nose, which ends near
    /// 0.12. Callers therefore need only the right X and Y.
    /// </summary>
    private Vector3 OnFace(Vector3 seenAt) => FieldProbes.Hit(Face, seenAt with { Z = 0.14f }, -Vector3.UnitZ);

    private Vector3 OnSkin(Vector3 near) => FieldProbes.Snap(Face, near, 0.0003f);

    private Vector3 FaceNormal(Vector3 p) => FieldProbes.Normal(Face, p);

    private Vector3 BallNormal(Vector3 p) => Vector3.Normalize(p - _eye.Centre);
}
