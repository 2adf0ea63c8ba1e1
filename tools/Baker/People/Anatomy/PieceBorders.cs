/*
 * Cuts the body into pieces with an ordered list of regions, each negative inside. Order matters,
 * because most tests are open-ended: a point on the hand also passes the tests for both parts of
 * the arm, and is a hand only because that entry comes first. Arms are therefore listed from the
 * fingertips inwards, and the rest from the head down.
 */
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>Where the body is cut into its pieces: along lines at which garments end.</summary>
internal sealed class PieceBorders(Figure figure)
{
    private readonly Measurements _size = figure.Size;

    /// <summary>A spot belongs to the first region that holds it, and to the feet when none does.</summary>
    public IReadOnlyList<(BodyPiece Piece, Field Region)> Regions =>
    [
        (BodyPiece.Fingers, p => OnArm(p, HandShape.PalmLength - figure.Hand.ToHand(p).Y)),
        (BodyPiece.Hands, p => OnArm(p, Beyond(p, _size.Elbow, _size.Wrist, 0.85f))),
        (BodyPiece.Arms_Lower, p => OnArm(p, Beyond(p, _size.Shoulder, _size.Elbow, 0.95f))),
        (BodyPiece.Arms_Upper, p => OnArm(p, Beyond(p, _size.Shoulder, _size.Elbow, 0.4f))),
        (BodyPiece.Head, p => Math.Max(figure.Skinning.Head(p), _size.Neck.Y - p.Y)),
        (BodyPiece.Neck_A, p => Plane(p, _size.Neck + new Vector3(0, 0.025f, 0), new(0, -1, -0.4f))),
        (BodyPiece.Neck_B, Neckline),
        (BodyPiece.Shoulders, p => Math.Max(figure.Skinning.Arms(p) - ShoulderInset(p), _size.Elbow.Y - p.Y)),
        (BodyPiece.Chest, p => BustLine(p) - p.Y),
        (BodyPiece.Breasts, Above(UnderBust)),
        (BodyPiece.Midriff, Above(1.07f)),
        (BodyPiece.Waist, Above(0.985f)),
        (BodyPiece.Hips, Above(0.96f)),
        (BodyPiece.Briefs, p => 0.8f + 0.3f * Math.Abs(p.X) - p.Y),
        (BodyPiece.Legs_Butt, Above(0.76f)),
        (BodyPiece.Legs_Upper, Above(0.66f)),
        (BodyPiece.Legs_Upper_001, Above(0.57f)),
        (BodyPiece.Legs_Knee, Above(0.42f)),
        (BodyPiece.Legs_Lower, Above(0.15f)),
    ];

    public float UnderBust => _size.Chest.Y - 0.04f;

    /// <summary>
    /// Holds everything higher than the given height: at 0.7, a limit of 0.66 gives -0.04. It
    /// becomes a slice only because earlier regions have claimed what lies above.
    /// </summary>
    private static Field Above(float height) => p => height - p.Y;

    /// <summary>
    /// The plane's normal points back to the start, so the inside is the far side; a share of 0.85
    /// cuts at 85% of the way.
    /// </summary>
    private static float Beyond(Vector3 p, Vector3 from, Vector3 to, float share) =>
        Plane(Fold(p), Vector3.Lerp(from, to, share), from - to);

    /// <summary>
    /// The larger of two distances is their overlap, so a cut across the arm can't claim the trunk
    /// beside it.
    /// </summary>
    private float OnArm(Vector3 p, float region) => Math.Max(figure.Skinning.Arms(p), region);

    private float Neckline(Vector3 p) =>
        Ellipsoid(p, _size.Neck + new Vector3(0, 0.02f, 0.035f), new(0.1f, 0.115f, 0.125f));

    /// <summary>
    /// Subtracted from the arm's region, this widens the shoulder piece by up to 4.5 cm at shoulder
    /// height and by nothing 13 cm below.
    /// </summary>
    private float ShoulderInset(Vector3 p) => 0.045f * Ramp(p.Y - _size.Shoulder.Y, -0.13f, 0);

    /// <summary>
    /// The border climbs from 0.02 above the chest's height at the back to 0.085 at the front.
    /// </summary>
    private float BustLine(Vector3 p) => _size.Chest.Y + float.Lerp(0.02f, 0.085f, Ramp(p.Z, -0.06f, 0.08f));
}
