using Engine.Content;
using Engine.Maths;
using Engine.SceneGraph;
using Gameplay.Game.Characters.Symptoms;

namespace Scenes.People;

/// <summary>What people smuggle. Day files index this list, so a new object goes at its end.</summary>
public static class ContrabandCatalogue
{
    // Larger than life: the object shows for a second only.
    private const float Scale = 1.3f;

    public static MetalsContainer Build() => new(
    [
        Template("Pistol", SymptomType.Firearms),
        Template("Revolver", SymptomType.Firearms),
        Template("Knife", SymptomType.ColdWeapons),
        Template("Cleaver", SymptomType.ColdWeapons),
        Template("TinCan", SymptomType.Food),
        Template("Chocolate", SymptomType.Food),
    ]);

    private static Template<Metal> Template(string name, SymptomType type)
    {
        var model = ContentStore.Current.LoadModel($"Models/Contraband/{name}.glb");
        return new(name, () =>
        {
            // The reveal tips the object back by 60 degrees; leaning forward by half of that keeps its outline in view.
            var shape = model.Instantiate().Root;
            (shape.LocalRotation, shape.LocalScale) = (Rotations.Euler(30, 0, 0), new Vector3(Scale));
            return new Node().With(shape).Add(new Metal(type));
        });
    }
}
