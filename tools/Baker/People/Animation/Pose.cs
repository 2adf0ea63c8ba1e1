using Baker.Gltf;
using Baker.People.Rig;
using static Baker.People.Animation.Curves;

namespace Baker.People.Animation;

/// <summary>One frame of a clip, starting from the rest pose. Move the hips before planting the feet.</summary>
internal sealed class Pose(Skeleton skeleton)
{
    private const float FramesPerSecond = 30;
    private const float ClosedLids = 50;
    private const float HeelBehindAnkle = 0.055f;

    private readonly Quaternion[] _rotations = [.. skeleton.Joints.Select(_ => Quaternion.Identity)];

    public Measurements Size => skeleton.Size;

    public Vector3 HipShift { get; set; }

    public Quaternion this[Joint joint]
    {
        get => _rotations[(int)joint];
        set => _rotations[(int)joint] = value;
    }

    /// <summary>Samples a movement, given as the pose at each time in seconds.</summary>
    public static Clip Record(Skeleton skeleton, string name, float duration, Action<Pose, float> move)
    {
        var intervals = (int)MathF.Ceiling(duration * FramesPerSecond);
        var frames = new Pose[intervals + 1];
        for (var frame = 0; frame <= intervals; frame++)
        {
            frames[frame] = new Pose(skeleton);
            move(frames[frame], duration * frame / intervals);
        }

        Vector3[] hips = [.. frames.Select(pose => skeleton.Size.Pelvis + pose.HipShift)];
        var tracks = Enum.GetValues<Joint>().Select(joint => new Clip.Track(
            skeleton[joint], [.. frames.Select(pose => pose[joint])], joint == Joint.Hips ? hips : null));
        return new Clip(name, duration, [.. tracks]);
    }

    /// <summary>Degrees from rest: the arm swings forward, spreads outward, bends and twists inward.</summary>
    public void Arm(Side side, float swing, float spread, float bend, float shrug = 0, float twist = 0)
    {
        var bone = Vector3.Normalize(skeleton[side.Of(Joint.RightForearm)].Position);
        var inward = Quaternion.CreateFromAxisAngle(bone, float.DegreesToRadians(twist) * side.Sign);
        this[side.Of(Joint.RightClavicle)] = Angles(yaw: -swing * 0.12f * side.Sign, roll: shrug * side.Sign);
        this[side.Of(Joint.RightUpperArm)] = Angles(-swing, roll: (spread - shrug) * side.Sign) * inward;
        this[side.Of(Joint.RightForearm)] = Angles(-bend, roll: -bend * 0.15f * side.Sign);
        this[side.Of(Joint.RightHand)] = Angles(-bend * 0.15f, roll: -4 * side.Sign);
    }

    /// <summary>Turns the face to the given angles of the model's space, whatever the spine does below it.</summary>
    public void Face(float pitch, float yaw, float roll = 0)
    {
        var chest = this[Joint.Hips] * this[Joint.Spine] * this[Joint.Chest];
        var turn = Quaternion.Inverse(chest) * Angles(pitch, yaw, roll);
        this[Joint.Neck] = Quaternion.Slerp(Quaternion.Identity, turn, 0.4f);
        this[Joint.Head] = Quaternion.Inverse(this[Joint.Neck]) * turn;
    }

    /// <summary>Aims the eyes within the head. The lids follow them down, and are shut at a closure of 1.</summary>
    public void Gaze(float pitch, float yaw, float closure)
    {
        this[Joint.LeftEye] = this[Joint.RightEye] = Angles(pitch, yaw);
        this[Joint.Lids] = Angles(float.Lerp(pitch * 0.6f, ClosedLids, closure));
    }

    /// <summary>
    /// Puts a foot at an offset from its rest place and bends the leg to suit. A positive roll lifts the heel about
    /// the ball of the foot, a negative one lifts the toes about the heel, so the part on the ground stays put.
    /// </summary>
    public void Foot(Side side, Vector3 offset, float roll = 0, float yaw = 0, float toeBend = 1)
    {
        var ankle = skeleton.PositionOf(side.Of(Joint.RightFoot));
        var pivot = roll > 0
            ? skeleton.PositionOf(side.Of(Joint.RightToes)) - ankle
            : new Vector3(0, -ankle.Y, -HeelBehindAnkle);
        var (heading, rotation) = (Angles(yaw: yaw), Angles(roll, yaw));
        var target = ankle + offset + Vector3.Transform(pivot, heading) - Vector3.Transform(pivot, rotation);

        var shin = BendLeg(side, target, Vector3.Transform(Vector3.UnitZ, heading));
        this[side.Of(Joint.RightFoot)] = Quaternion.Inverse(shin) * rotation;
        this[side.Of(Joint.RightToes)] = Angles(-Math.Max(roll, 0) * toeBend);
    }

    private static Quaternion Aim(Vector3 bone, Vector3 hinge)
    {
        var frame = Matrix4x4.CreateWorld(Vector3.Zero, bone, hinge);
        return Quaternion.CreateFromRotationMatrix(frame);
    }

    /// <summary>Two-bone inverse kinematics. Returns the shin's rotation in the model's space.</summary>
    private Quaternion BendLeg(Side side, Vector3 ankle, Vector3 front)
    {
        var (thigh, shin) = (side.Of(Joint.RightThigh), side.Of(Joint.RightShin));
        var upper = skeleton.PositionOf(shin) - skeleton.PositionOf(thigh);
        var lower = skeleton.PositionOf(side.Of(Joint.RightFoot)) - skeleton.PositionOf(shin);
        var hip = Size.Pelvis + HipShift + Vector3.Transform(skeleton[thigh].Position, this[Joint.Hips]);

        var line = Vector3.Normalize(ankle - hip);
        var reach = Math.Min(Vector3.Distance(ankle, hip), upper.Length() + lower.Length());
        var along = (reach * reach + upper.LengthSquared() - lower.LengthSquared()) / (2 * reach);
        var forward = Vector3.Normalize(front - line * Vector3.Dot(front, line));
        var knee = hip + line * along + forward * MathF.Sqrt(Math.Max(0, upper.LengthSquared() - along * along));

        var hinge = Vector3.Cross(forward, line);
        var thighTurn = Aim(knee - hip, hinge) * Quaternion.Inverse(Aim(upper, Vector3.UnitX));
        var shinTurn = Aim(ankle - knee, hinge) * Quaternion.Inverse(Aim(lower, Vector3.UnitX));
        this[thigh] = Quaternion.Inverse(this[Joint.Hips]) * thighTurn;
        this[shin] = Quaternion.Inverse(thighTurn) * shinTurn;
        return shinTurn;
    }
}
