namespace Baker.People.Rig;

/// <summary>
/// Where a person's joints lie at rest, in metres. The person stands on y = 0 and faces +z; paired joints are
/// given for the right side, at +x.
/// </summary>
internal sealed record Measurements
{
    public static Measurements Male { get; } = new()
    {
        Gender = Gender.Male,
        Pelvis = new(0, 0.96f, 0),
        Waist = new(0, 1.07f, 0),
        Chest = new(0, 1.24f, -0.005f),
        Neck = new(0, 1.46f, -0.022f),
        Head = new(0, 1.575f, -0.008f),
        Eye = new(0.036f, 1.642f, 0.0615f),
        Clavicle = new(0.03f, 1.425f, -0.01f),
        Shoulder = new(0.185f, 1.395f, -0.015f),
        Elbow = new(0.275f, 1.135f, -0.03f),
        Wrist = new(0.345f, 0.905f, 0.015f),
        Hip = new(0.088f, 0.91f, 0),
        Knee = new(0.108f, 0.5f, 0.012f),
        Ankle = new(0.122f, 0.085f, -0.02f),
        Ball = new(0.138f, 0.025f, 0.11f),
    };

    public static Measurements Female { get; } = new()
    {
        Gender = Gender.Female,
        Pelvis = new(0, 0.95f, 0),
        Waist = new(0, 1.07f, 0),
        Chest = new(0, 1.21f, -0.005f),
        Neck = new(0, 1.415f, -0.022f),
        Head = new(0, 1.53f, -0.008f),
        Eye = new(0.036f, 1.588f, 0.058f),
        Clavicle = new(0.025f, 1.38f, -0.01f),
        Shoulder = new(0.155f, 1.355f, -0.015f),
        Elbow = new(0.243f, 1.11f, -0.03f),
        Wrist = new(0.318f, 0.895f, 0.012f),
        Hip = new(0.088f, 0.9f, 0),
        Knee = new(0.094f, 0.495f, 0.012f),
        Ankle = new(0.1f, 0.08f, -0.02f),
        Ball = new(0.114f, 0.023f, 0.098f),
    };

    public required Gender Gender { get; init; }

    public required Vector3 Pelvis { get; init; }

    public required Vector3 Waist { get; init; }

    public required Vector3 Chest { get; init; }

    /// <summary>The base of the neck.</summary>
    public required Vector3 Neck { get; init; }

    /// <summary>Where the skull pivots on the neck.</summary>
    public required Vector3 Head { get; init; }

    /// <summary>The centre of the eyeball.</summary>
    public required Vector3 Eye { get; init; }

    public required Vector3 Clavicle { get; init; }

    public required Vector3 Shoulder { get; init; }

    public required Vector3 Elbow { get; init; }

    public required Vector3 Wrist { get; init; }

    public required Vector3 Hip { get; init; }

    public required Vector3 Knee { get; init; }

    public required Vector3 Ankle { get; init; }

    /// <summary>The ball of the foot, where the toes bend.</summary>
    public required Vector3 Ball { get; init; }

    /// <summary>Chooses between the man's and the woman's version of a value.</summary>
    public T Pick<T>(T male, T female) => Gender == Gender.Male ? male : female;
}
