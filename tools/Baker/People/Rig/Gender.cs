/*
 * Selects between paired body values and names the baked files.
 */
namespace Baker.People.Rig;

internal enum Gender
{
    Male,
    Female,
}
