using Engine.SceneGraph;

namespace Gameplay.Game.Characters;

public interface ICharactersTemplatesProvider
{
    /// <summary>How many attach slots each template has.</summary>
    int AttachSlotsCount { get; }

    Template<Character> GetMaleTemplate();

    Template<Character> GetFemaleTemplate();
}
