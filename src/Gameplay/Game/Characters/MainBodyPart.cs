namespace Gameplay.Game.Characters;

/// <summary>The parts of a body that can carry radiation. Left and right are the person's own.</summary>
public enum MainBodyPart
{
    None = -1,
    Head = 0,
    Body = 1,
    FullLeftLeg = 2,
    FullRightLeg = 3,
    FullLeftArm = 4,
    FullRightArm = 5,
}
