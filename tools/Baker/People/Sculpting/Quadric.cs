/*
 * Keeps the error of any number of planes in ten coefficients, so that adding and evaluating cost
 * the same however many went in.
 */
namespace Baker.People.Sculpting;

/// <summary>The weighted sum of squared distances to a set of planes, as a function of position.</summary>
internal readonly record struct Quadric(
    double Xx, double Xy, double Xz, double Yy, double Yz, double Zz, double X, double Y, double Z, double One)
{
    /// <summary>
    /// A normal that is not of unit length scales the weight by its squared length.
    /// </summary>
    public static Quadric OfPlane(Vector3 point, Vector3 normal, double w)
    {
        double x = normal.X, y = normal.Y, z = normal.Z, d = -(x * point.X + y * point.Y + z * point.Z);
        return new(
            w * x * x, w * x * y, w * x * z, w * y * y, w * y * z, w * z * z,
            w * x * d, w * y * d, w * z * d, w * d * d);
    }

    public static Quadric operator +(in Quadric a, in Quadric b) => new(
        a.Xx + b.Xx, a.Xy + b.Xy, a.Xz + b.Xz, a.Yy + b.Yy, a.Yz + b.Yz, a.Zz + b.Zz,
        a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.One + b.One);

    /// <summary>
    /// For the plane y = 1 with weight 2, a point at y = 3 gives 3 * (2 * 3 - 4) + 2 = 8, twice the
    /// squared distance.
    /// </summary>
    public double ErrorAt(Vector3 p) =>
        p.X * (Xx * p.X + 2 * (Xy * p.Y + Xz * p.Z + X))
        + p.Y * (Yy * p.Y + 2 * (Yz * p.Z + Y))
        + p.Z * (Zz * p.Z + 2 * Z)
        + One;
}
