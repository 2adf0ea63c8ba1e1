using Baker.Gltf;
using Baker.People.Rig;

namespace Baker.People.Anatomy;

/// <summary>The model of an undressed person: skeleton, skin, markers and clips.</summary>
internal static class BodyModel
{
    public static Model Build(Figure figure, Func<Skeleton, IReadOnlyList<Clip>> animate)
    {
        var skeleton = new Skeleton(figure.Size);
        var pieces = BodyMesh.Build(figure).OrderBy(piece => piece.Key)
            .Select(piece => new ModelNode(piece.Key.ToString()) { Mesh = piece.Value, IsSkinned = true });
        return new Model { Roots = [skeleton.Root, .. pieces], Joints = skeleton.Joints, Clips = animate(skeleton) };
    }
}
