/*
 * Creates a character by gender or by chance; the caller then dresses it.
 */
namespace Gameplay.Game.Characters;

/// <summary>Makes undressed characters.</summary>
public interface ICharactersFactory
{
    Character CreateMaleCharacter();

    Character CreateFemaleCharacter();

    Character CreateRandomCharacter();
}
