/*
 * Looks metal templates up by index in one list, with no child variant; a missing or null entry
 * throws.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Characters.Symptoms;

public sealed class MetalsContainer(Template<Metal>[] metals) : IMetalsProvider
{
    public Template<Metal> GetTemplateByIndex(int index) => metals.ElementAtOrDefault(index)
        ?? throw new ArgumentException($"Index {index} out of range for MetalsContainer.");

    public IReadOnlyList<Template<Metal>> GetAllTemplates() => metals;
}
