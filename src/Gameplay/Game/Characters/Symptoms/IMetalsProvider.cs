/*
 * Hands out metal templates by the index that a placement keeps in its DecalIndex.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Characters.Symptoms;

/// <summary>The templates of contraband.</summary>
public interface IMetalsProvider
{
    Template<Metal> GetTemplateByIndex(int index);

    IReadOnlyList<Template<Metal>> GetAllTemplates();
}
