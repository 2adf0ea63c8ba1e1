/*
 * Decides a character's template, its outfit and texture lists, and its animation.
 */
namespace Gameplay.Game.Characters;

public enum Gender
{
    Male = 0,
    Female = 1,
}
