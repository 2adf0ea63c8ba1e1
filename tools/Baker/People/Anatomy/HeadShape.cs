using Baker.People.Rig;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

internal sealed class HeadShape(Measurements size)
{
    public float Distance(Vector3 p) => Ellipsoid(p, new(0, size.Eye.Y, 0.005f), new(0.088f, 0.128f, 0.105f));
}
