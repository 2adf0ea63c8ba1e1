/*
 * Hands out the two gender templates as given; the slot count is passed in, not measured, so it
 * must match them.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Characters;

public sealed class CharactersTemplatesContainer(
    Template<Character> maleTemplate,
    Template<Character> femaleTemplate,
    int attachSlotsCount) : ICharactersTemplatesProvider
{
    public int AttachSlotsCount => attachSlotsCount;

    public Template<Character> GetMaleTemplate() => maleTemplate;

    public Template<Character> GetFemaleTemplate() => femaleTemplate;
}
