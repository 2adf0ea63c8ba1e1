/*
 * Instantiates the male or female template under one shared root node, which the constructor hangs
 * below the scene's root. Each copy is named after its own gender and a running number. Disposing
 * destroys the root and, with it, the characters still below it.
 */
using Engine;
using Engine.SceneGraph;

namespace Gameplay.Game.Characters;

/// <summary>Makes characters under one root, and takes those that are left along when its scope ends.</summary>
public sealed class CharactersFactory : ICharactersFactory, IDisposable
{
    private readonly ICharactersTemplatesProvider _templatesProvider;
    private readonly Node _root = new("Characters Root");
    private int _idIter;

    public CharactersFactory(ICharactersTemplatesProvider templatesProvider, Scene scene)
    {
        _templatesProvider = templatesProvider;
        _root.SetParent(scene.Root);
    }

    public Character CreateMaleCharacter() => Create(_templatesProvider.GetMaleTemplate());

    public Character CreateFemaleCharacter() => Create(_templatesProvider.GetFemaleTemplate());

    public Character CreateRandomCharacter() => Dice.Index(2) == 0 ? CreateMaleCharacter() : CreateFemaleCharacter();

    public void Dispose() => _root.Destroy();

    private Character Create(Template<Character> template)
    {
        var character = template.Instantiate(_root);
        // The count is raised before use and shared by both genders: a male made first and a
        // female made next end in 1 and 2.
        character.Node.Name = $"{character.Gender} Character {++_idIter}";
        return character;
    }
}
