using Baker.Gltf;
using Baker.People.Colours;
using Baker.People.Rig;
using Baker.People.Sculpting;
using static Baker.People.Sculpting.Shapes;

namespace Baker.People.Anatomy;

/// <summary>The fronts of both eyeballs, as rings round the pupil, each with a painted catchlight.</summary>
internal sealed class Eyeballs(Figure figure)
{
    private const int Spokes = 20;
    private const float Wet = 1;

    private readonly EyeShape _eye = figure.Head.Eye;
    private readonly float _iris = figure.Size.Pick(0.0088f, 0.0092f);

    // The irises sit a little towards the nose, so that the gaze meets the viewer's and does not stare.
    private readonly Vector2 _gaze = new(-0.0008f, 0.0005f);

    public MeshData Build()
    {
        var right = MeshData.Join(Pupil(), Iris(), White());
        return MeshData.Join(right, Catchlight(side: 1), MeshData.Join(right, Catchlight(side: -1)).Mirrored());
    }

    private MeshData Pupil() => Rings(Swatch.Black, (0, 0.3f), (0.46f, 0.3f));

    private MeshData Iris() => Rings(Swatch.Iris, (0.46f, 0.6f), (0.62f, 1), (0.84f, 0.85f), (1, 0.14f));

    private MeshData White() => Rings(Swatch.White, (1, 0.55f), (1.1f, 1), (1.55f, 0.95f), (2, 0.75f), (2.45f, 0.6f));

    /// <param name="rings">Radii as shares of the iris, with the brightness there.</param>
    private MeshData Rings(Swatch swatch, params (float Radius, float Brightness)[] rings) =>
        Sheet.Grid(Spokes, rings.Length - 1, (spoke, ring) =>
        {
            var at = _gaze + Spoke(spoke, Spokes) * rings[ring].Radius * _iris;
            var lidShadow = float.Lerp(1, swatch == Swatch.Iris ? 0.3f : 0.55f, Ramp(at.Y, -0.003f, 0.009f));
            return OnBall(at, 0, swatch, rings[ring].Brightness * lidShadow);
        });

    /// <summary>Lies on the same side in both eyes, as the light of one lamp does.</summary>
    private MeshData Catchlight(int side)
    {
        const int Corners = 10;
        var centre = _gaze + new Vector2(0.36f * side, 0.3f) * _iris;
        return Sheet.Grid(Corners, 1, (corner, ring) =>
            OnBall(centre + Spoke(corner, Corners) * ring * _iris * 0.2f, 0.0003f, Swatch.White, 1));
    }

    private static Vector2 Spoke(int spoke, int spokes) =>
        new(MathF.Sin(MathF.Tau * spoke / spokes), MathF.Cos(MathF.Tau * spoke / spokes));

    private Vertex OnBall(Vector2 at, float height, Swatch swatch, float brightness)
    {
        var p = _eye.OnBall(at.X, at.Y, height);
        var normal = Vector3.Normalize(p - _eye.Centre + Vector3.UnitZ * EyeShape.Radius / 2);
        var colour = new Vector4(new Vector3(brightness), Wet);
        return new(p + figure.Head.Origin, normal, swatch.Uv(), colour, Skinning.Rigid(Joint.RightEye));
    }
}
