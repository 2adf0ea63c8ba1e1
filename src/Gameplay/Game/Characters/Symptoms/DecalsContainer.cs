/*
 * Looks decal templates up by index in the adult or the child list, as a flag decides.
 */
using Engine.SceneGraph;

namespace Gameplay.Game.Characters.Symptoms;

public sealed class DecalsContainer(Template<Decal>[] decals, Template<Decal>[] childDecals) : IDecalsProvider
{
    private bool _isAdult;

    /// <summary>
    /// A negative index, one past the end and a null entry all give null here, and so end in the
    /// exception.
    /// </summary>
    public Template<Decal> GetTemplateByIndex(int index) => (_isAdult ? decals : childDecals).ElementAtOrDefault(index)
        ?? throw new ArgumentException($"Index {index} out of range for DecalsContainer.");

    public IReadOnlyList<Template<Decal>> GetAllTemplates() => decals;

    public void SetIsAdult(bool isAdult) => _isAdult = isAdult;
}
