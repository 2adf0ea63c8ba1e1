using Baker.Gltf;
using Baker.People.Rig;
using Baker.People.Sculpting;

namespace Baker.People.Anatomy;

/// <summary>The model of an undressed person: skeleton, skin, markers and clips.</summary>
internal static class BodyModel
{
    public static Model Build(Figure figure, Func<Skeleton, IReadOnlyList<Clip>> animate)
    {
        var skeleton = new Skeleton(figure.Size);
        AttachSlots.AddTo(skeleton, figure);
        BodyColliders.AddTo(skeleton, figure);
        skeleton[Joint.RightUpperArm].Children.Add(InjectionPoint(figure));
        var pieces = new BodyMesh(figure).Build()
            .Select(piece => new ModelNode(piece.Piece.ToString()) { Mesh = piece.Mesh, IsSkinned = true });
        return new Model { Roots = [skeleton.Root, .. pieces], Joints = skeleton.Joints, Clips = animate(skeleton) };
    }

    /// <summary>On the front of the upper arm, pointing the way that the needle goes in.</summary>
    private static ModelNode InjectionPoint(Figure figure)
    {
        const float Approach = 0.1f;
        var inward = Vector3.Normalize(new(-0.75f, -0.2f, -0.63f));
        var bone = Vector3.Lerp(figure.Size.Shoulder, figure.Size.Elbow, 0.4f);
        return new ModelNode("InjectionPoint")
        {
            Position = FieldProbes.Hit(figure.Arms, bone - inward * Approach, inward) - figure.Size.Shoulder,
            Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -inward, Vector3.UnitY)),
        };
    }
}
