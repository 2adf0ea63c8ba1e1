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

    /// <summary>
    /// On the outside of the upper arm, pointing the way that the needle goes in. The needle comes in from the side,
    /// not from the camera, so that the player sees the syringe along its length and its plunger travel.
    /// </summary>
    private static ModelNode InjectionPoint(Figure figure)
    {
        const float Approach = 0.1f;

        // Past the skin of the rest pose, so that the needle still goes in when an idle pose lowers the arm a little.
        const float Depth = 0.02f;
        var inward = Vector3.Normalize(new(-0.92f, -0.2f, -0.34f));
        var bone = Vector3.Lerp(figure.Size.Shoulder, figure.Size.Elbow, 0.4f);
        var skin = FieldProbes.Hit(figure.Arms, bone - inward * Approach, inward);
        return new ModelNode("InjectionPoint")
        {
            Position = skin + inward * Depth - figure.Size.Shoulder,
            Rotation = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -inward, Vector3.UnitY)),
        };
    }
}
