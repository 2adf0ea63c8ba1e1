using Engine.Animation;

namespace Gameplay.Game.Characters;

/// <summary>How a character steers its animator.</summary>
public static class CharacterParameters
{
    public static readonly AnimatorParameter IsWalking = new("IsWalking");
    public static readonly AnimatorParameter WalkTrigger = new("WalkTrigger");
    public static readonly AnimatorParameter TurnTrigger = new("TurnTrigger");
    public static readonly AnimatorParameter IsMale = new("IsMale");

    /// <summary>Which idle pose the character stands in.</summary>
    public static readonly AnimatorParameter Type = new("Type");

    public static readonly AnimatorParameter ResetTrigger = new("ResetTrigger");
}
