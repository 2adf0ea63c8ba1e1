using Baker.Gltf;

namespace Baker.People.Rig;

/// <summary>The joint nodes of one model file in the rest pose. No joint is rotated at rest.</summary>
/// <remarks>Their names carry a prefix because Head, Chest and Hips are also pieces of the body.</remarks>
internal sealed class Skeleton
{
    private const int JointsPerSide = Joint.RightEye - Joint.LeftEye;

    private readonly ModelNode[] _nodes = new ModelNode[Enum.GetValues<Joint>().Length];
    private readonly Vector3[] _positions = new Vector3[Enum.GetValues<Joint>().Length];

    public Skeleton(Measurements size)
    {
        Size = size;
        Add(Joint.Hips, null, size.Pelvis);
        Add(Joint.Spine, Joint.Hips, size.Waist);
        Add(Joint.Chest, Joint.Spine, size.Chest);
        Add(Joint.Neck, Joint.Chest, size.Neck);
        Add(Joint.Head, Joint.Neck, size.Head);
        Add(Joint.Lids, Joint.Head, size.Eye with { X = 0 });
        AddPair(Joint.RightEye, Joint.Head, size.Eye);
        AddPair(Joint.RightClavicle, Joint.Chest, size.Clavicle);
        AddPair(Joint.RightUpperArm, Joint.RightClavicle, size.Shoulder);
        AddPair(Joint.RightForearm, Joint.RightUpperArm, size.Elbow);
        AddPair(Joint.RightHand, Joint.RightForearm, size.Wrist);
        AddPair(Joint.RightThigh, Joint.Hips, size.Hip);
        AddPair(Joint.RightShin, Joint.RightThigh, size.Knee);
        AddPair(Joint.RightFoot, Joint.RightShin, size.Ankle);
        AddPair(Joint.RightToes, Joint.RightFoot, size.Ball);
    }

    public Measurements Size { get; }

    public ModelNode Root => this[Joint.Hips];

    /// <summary>The nodes in the order of <see cref="Joint"/>, by which vertices index them.</summary>
    public IReadOnlyList<ModelNode> Joints => _nodes;

    public ModelNode this[Joint joint] => _nodes[(int)joint];

    /// <summary>The same joint on the other side; a joint of the spine is its own opposite.</summary>
    public static Joint Opposite(Joint joint) => joint switch
    {
        >= Joint.RightEye => joint - JointsPerSide,
        >= Joint.LeftEye => joint + JointsPerSide,
        _ => joint,
    };

    /// <summary>Where the joint lies at rest, in the model's space.</summary>
    public Vector3 PositionOf(Joint joint) => _positions[(int)joint];

    private void AddPair(Joint right, Joint parent, Vector3 position)
    {
        Add(right, parent, position);
        Add(Opposite(right), Opposite(parent), position with { X = -position.X });
    }

    private void Add(Joint joint, Joint? parent, Vector3 position)
    {
        var origin = parent is null ? Vector3.Zero : PositionOf(parent.Value);
        _positions[(int)joint] = position;
        _nodes[(int)joint] = new ModelNode($"Joint_{joint}") { Position = position - origin };
        if (parent is not null)
        {
            this[parent.Value].Children.Add(this[joint]);
        }
    }
}
