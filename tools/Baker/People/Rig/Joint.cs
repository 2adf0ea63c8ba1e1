namespace Baker.People.Rig;

/// <summary>The joints of every person, parents first. Left is the person's own left, at -x.</summary>
internal enum Joint
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,

    /// <summary>Lies between the eyes' centres; pitching it forward lowers both upper lids.</summary>
    Lids,

    LeftEye,
    LeftClavicle,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,

    RightEye,
    RightClavicle,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,
    RightToes,
}
